namespace Mendwell;

/// <summary>The offers that an ad pays for.</summary>
public enum AskAdType
{
    vip,
    buss,
    reception_boost,
    departments_boost,
}
