namespace ZKT.SignInModule;

/// <summary>How the player chose to play. The numbers are stored in the preferences.</summary>
public enum SignInStoredStatus
{
    Undefined,
    Guest,
    GooglePlayGames,
    Apple,
}

/// <summary>A gateway to a sign-in provider.</summary>
public interface ISignIn
{
    IEnumerator SignInAuto();

    IEnumerator SignInManually();

    IEnumerator SignOut();

    void Update();

    void OnStoredStatus(SignInStoredStatus status);
}
