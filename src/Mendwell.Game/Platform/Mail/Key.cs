/*
 * The name that joins Mail.Send to the handler in Mail_Module.
 */
namespace ZKT.Mail;

public static class Key
{
    public const string Open = "Mail_Open";
}
