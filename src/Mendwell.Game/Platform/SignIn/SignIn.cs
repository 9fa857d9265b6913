/*
 * A short front over SignInService and the sign-in screen, with tests on the stored choice.
 */
using ZKT.SignInModule;

namespace Service;

public static class SignIn
{
    public static SignInStoredStatus StoredStatus => SignInService.Get_StoredStatus();

    public static SignInStatus Status => SignInService.Get_Status();

    public static bool IsStatus_Undefined => StoredStatus == SignInStoredStatus.Undefined;

    public static bool IsStatus_Guest => StoredStatus == SignInStoredStatus.Guest;

    /// <summary>
    /// True for GooglePlayGames and Apple, the values left once Undefined and Guest are ruled out.
    /// It tells what was chosen, not whether a session is logged in.
    /// </summary>
    public static bool IsStatus_AnyProvider => !IsStatus_Undefined && !IsStatus_Guest;

    /// <summary>Lasts until the player has chosen, and shows the screen if they have not.</summary>
    public static IEnumerator? UI_CheckSignIn() => Middleware.Invoke_IEnumerator(ZKT.SignInModule.Key.CheckSignIn);

    public static IEnumerator? SignInManually() => SignInService.SignInManually();

    public static void SignAsGuest() => SignInService.SignInAsGuest();

    public static void SignOut() => SignInService.SignOut();

    /// <summary>
    /// Removes the preference only; the session in memory keeps its status.
    /// </summary>
    public static void Delete_StoredStatus() => SignInService.Delete_StoredStatus();
}
