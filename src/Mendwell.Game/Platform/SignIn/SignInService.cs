/*
 * Turns sign-in calls into Middleware publishes that SignInModule handles, so that callers need no
 * reference to the module. Delete_StoredStatus alone goes straight to the preferences.
 */
namespace ZKT.SignInModule;

public static class SignInService
{
    public static SignInStatus Get_Status() => Middleware<SignInStatus>.Invoke_Publish(Key.Get_Status);

    public static void Set_Status(SignInStatus status) => Middleware<SignInStatus>.Invoke_Publish(Key.Set_Status, status);

    /// <summary>
    /// The default tuple has isLogged false and a null id, provider and authCode.
    /// </summary>
    public static void Clear_Status() => Set_Status(default);

    /// <summary>
    /// Gives a routine that the caller has to run, as SignInUI_Module does with the manual one by
    /// yielding it.
    /// </summary>
    public static IEnumerator? SignInAuto() => Middleware.Invoke_IEnumerator(Key.SignInAuto);

    public static IEnumerator? SignInManually() => Middleware.Invoke_IEnumerator(Key.SignInManually);

    public static void SignInAsGuest() => Middleware.Invoke_Publish(Key.SignInAsGuest);

    public static void SignOut() => Middleware.Invoke_Publish(Key.SignOut);

    public static SignInStoredStatus Get_StoredStatus() => Middleware<SignInStoredStatus>.Invoke_Publish(Key.StoredStatus);

    public static void Set_StoredStatus(SignInStoredStatus status) =>
        Middleware<SignInStoredStatus>.Invoke_Publish(Key.StoredStatus, status);

    /// <summary>
    /// SignInData calls this after writing the preference, so a handler that reads the stored
    /// status finds the new value.
    /// </summary>
    public static void OnStoredStatus(SignInStoredStatus status) =>
        Middleware<SignInStoredStatus>.Invoke_Publish(Key.OnStoredStatus, status);

    /// <summary>Forgets the choice without telling anybody, so the next start asks again.</summary>
    public static void Delete_StoredStatus() => Preferences.Delete(SignInData.Preference);
}
