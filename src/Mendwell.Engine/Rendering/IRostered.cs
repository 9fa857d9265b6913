namespace Mendwell.Engine;

/// <summary>A member of a <see cref="Roster{T}"/>, which keeps its place here.</summary>
public interface IRostered
{
    int Place { get; set; }
}
