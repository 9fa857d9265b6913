/*
 * Names the messages that ManagerModalManager answers; Manager_Open_Department also carries the
 * department's type.
 */
namespace Mendwell;

public static partial class Key
{
    public const string Manager_RefreshLayout = "Manager.RefreshLayout";
    public const string Manager_OpenParking = "Manager.OpenParking";
    public const string Manager_OpenReception = "Manager.OpenReception";
    public const string Manager_Open_Department = "Manager.Open.Department";
}
