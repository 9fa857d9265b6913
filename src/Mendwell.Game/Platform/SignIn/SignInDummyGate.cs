namespace ZKT.SignInModule;

/// <summary>Stands in for a provider: it answers within a frame and never logs anybody in.</summary>
public sealed class SignInDummyGate : ISignIn
{
    public IEnumerator SignInAuto()
    {
        Log.Info("Dummy SignInAuto");
        yield return null;
    }

    public IEnumerator SignInManually()
    {
        Log.Info("Dummy SignInManually");
        yield return null;
    }

    public IEnumerator SignOut()
    {
        Log.Info("Dummy SignOut");
        SignInService.Set_StoredStatus(SignInStoredStatus.Undefined);
        yield return null;
    }

    public void Update() { }

    public void OnStoredStatus(SignInStoredStatus status) { }
}
