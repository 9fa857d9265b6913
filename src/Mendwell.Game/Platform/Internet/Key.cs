/*
 * Names the messages of InternetStatus_Module, whose overloads share a name and differ by type.
 */
namespace ZKT.InternetStatus;

public static class Key
{
    public const string Connect = "InternetStatus_Connect";
    public const string IsConnected = "InternetStatus_IsConnected";
}
