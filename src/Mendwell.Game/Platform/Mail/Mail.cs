/*
 * Publishes a prepared message under the key that Mail_Module subscribes to.
 */
namespace Service;

public static class Mail
{
    public static void Send((string to, string subject, string body) mail) =>
        Middleware<(string, string, string)>.Invoke_Publish(ZKT.Mail.Key.Open, mail);
}
