namespace ZKT.SignInModule;

/// <summary>The one place that knows which provider is in use.</summary>
public sealed class SignInGateway : ISignIn
{
    private readonly ISignIn signIn = new SignInDummyGate();

    public IEnumerator SignInAuto() => signIn.SignInAuto();

    public IEnumerator SignInManually() => signIn.SignInManually();

    public IEnumerator SignOut() => signIn.SignOut();

    public void Update() => signIn.Update();

    public void OnStoredStatus(SignInStoredStatus status) => signIn.OnStoredStatus(status);
}
