/*
 * Connects the sign-in keys to a gateway, which works with the provider, and to the data that
 * holds the session and the stored choice. Requests come from SignInService through Middleware.
 * Setting the stored status writes the preference and then publishes OnStoredStatus, which arrives
 * back here and goes on to the gateway.
 */
namespace ZKT.SignInModule;

/// <summary>Remembers how the player chose to play.</summary>
public sealed class SignInModule : Module
{
    private readonly SignInGateway _SignInGateway = new();
    private readonly SignInData _SignInData = new();

    public ISignIn Gateway => _SignInGateway;

    public ISignInStatus Status => _SignInData;

    public void __GPG_StoredStatus() => Status.Set_StoredStatus(SignInStoredStatus.GooglePlayGames);

    public void __Apple_StoredStatus() => Status.Set_StoredStatus(SignInStoredStatus.Apple);

    public void __Guest_StoredStatus() => Status.Set_StoredStatus(SignInStoredStatus.Guest);

    /// <summary>
    /// Writes Undefined, so the gateway hears of it, whereas SignInService.Delete_StoredStatus
    /// removes the preference silently.
    /// </summary>
    public void __RemoveStoredStatus() => Status.Set_StoredStatus(SignInStoredStatus.Undefined);

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_IEnumerator(condition, Key.SignInAuto, Gateway.SignInAuto);
        Middleware.Subscribe_Publish(condition, Key.SignOut, SignOut);
        Middleware.Subscribe_IEnumerator(condition, Key.SignInManually, Gateway.SignInManually);
        Middleware<SignInStatus>.Subscribe_Publish(condition, Key.Get_Status, Status.Get_Status);
        Middleware<SignInStatus>.Subscribe_Publish(condition, Key.Set_Status, Status.Set_Status);
        Middleware<SignInStoredStatus>.Subscribe_Publish(condition, Key.StoredStatus, Status.Get_StoredStatus);
        Middleware<SignInStoredStatus>.Subscribe_Publish(condition, Key.StoredStatus, Status.Set_StoredStatus);
        Middleware<SignInStoredStatus>.Subscribe_Publish(condition, Key.OnStoredStatus, Gateway.OnStoredStatus);
        Middleware.Subscribe_Publish(condition, Key.SignInAsGuest, SignInAsGuest);
    }

    protected override void OnFrame() => Gateway.Update();

    /// <summary>
    /// The gateway's sign-out can last several frames, so it runs as a routine of this module and
    /// the caller does not wait for it.
    /// </summary>
    private void SignOut() => StartRoutine(Gateway.SignOut());

    private void SignInAsGuest()
    {
        if (SignInService.Get_Status().isLogged)
            SignOut();
        // Any stored value but Undefined ends the wait in SignInUI_Module.CheckSignIn, so this
        // line lets the first start go on.
        SignInService.Set_StoredStatus(SignInStoredStatus.Guest);
    }
}
