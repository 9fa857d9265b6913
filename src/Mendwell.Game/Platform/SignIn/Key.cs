/*
 * Names that join the sign-in service and screen to their handlers.
 */
namespace ZKT.SignInModule;

public static class Key
{
    public const string SignInAuto = "SignIn.SignInAuto";
    public const string SignOut = "SignIn.SignOut";
    public const string SignInManually = "SignIn.SignInManually";
    public const string Get_Status = "SignIn.Get_Status";
    public const string Set_Status = "SignIn.Set_Status";
    /// <summary>
    /// Works both ways: publishing without a value reads the stored choice, and publishing with one
    /// sets it.
    /// </summary>
    public const string StoredStatus = "SignIn.StoredStatus";
    public const string OnStoredStatus = "SignIn.OnStoredStatus";
    public const string SignInAsGuest = "SignIn.SignInAsGuest";
    public const string CheckSignIn = "SignInUI.CheckSignIn";
}
