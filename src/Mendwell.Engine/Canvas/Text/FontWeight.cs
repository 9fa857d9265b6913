namespace Mendwell.Engine;

/// <summary>The embedded weights of Open Sans.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
