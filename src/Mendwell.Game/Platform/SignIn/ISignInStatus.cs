/*
 * Separates the session's status, a tuple alias usable throughout the project, from the stored
 * choice of how to play.
 */
global using SignInStatus = (bool isLogged, string? id, string? provider, string? authCode);

namespace ZKT.SignInModule;

public interface ISignInStatus
{
    SignInStatus Get_Status();

    void Set_Status(SignInStatus status);

    SignInStoredStatus Get_StoredStatus();

    void Set_StoredStatus(SignInStoredStatus status);
}
