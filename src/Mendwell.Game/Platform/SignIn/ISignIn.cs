namespace ZKT.SignInModule;

/// <summary>A gateway to a sign-in provider.</summary>
public interface ISignIn
{
    IEnumerator SignInAuto();

    IEnumerator SignInManually();

    IEnumerator SignOut();

    void Update();

    void OnStoredStatus(SignInStoredStatus status);
}
