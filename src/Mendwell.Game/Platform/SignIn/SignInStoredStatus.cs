namespace ZKT.SignInModule;

/// <summary>How the player chose to play. The numbers are stored in the preferences.</summary>
public enum SignInStoredStatus
{
    Undefined,
    Guest,
    GooglePlayGames,
    Apple,
}
