namespace ZKT.SignInModule;

/// <summary>The choice is kept in the preferences, apart from the save. The session lives in memory only.</summary>
public sealed class SignInData : ISignInStatus
{
    public const string Preference = "SignInStoredStatus";

    private SignInStatus session;

    public SignInStoredStatus StoredStatus
    {
        get => (SignInStoredStatus)Preferences.GetInt(Preference);
        set
        {
            Preferences.Set(Preference, (int)value);
            SignInService.OnStoredStatus(value);
        }
    }

    public SignInStatus Get_Status() => session;

    public void Set_Status(SignInStatus status) => session = status;

    public SignInStoredStatus Get_StoredStatus() => StoredStatus;

    public void Set_StoredStatus(SignInStoredStatus status) => StoredStatus = status;
}
