namespace ZKT.Mail;

/// <summary>Opens the system's mail composer with a prepared message.</summary>
public sealed class Mail_Module : Module
{
    private const string _MAILTO = "mailto:";
    private const string _SUBJECT = "?subject=";
    private const string _BODY = "&body=";
    private const string SPACE_PLUS = "+";
    private const string SPACE_CODED = "%20";

    protected override void OnSubscription(bool condition) =>
        Middleware<(string, string, string)>.Subscribe_Publish(condition, Key.Open, Open);

    private static void Open((string to, string subject, string body) mail) =>
        App.Device.OpenUrl(_MAILTO + mail.to + _SUBJECT + Escape(mail.subject) + _BODY + Escape(mail.body));

    // Mail programs do not read a plus as a space.
    private static string Escape(string text) => System.Net.WebUtility.UrlEncode(text).Replace(SPACE_PLUS, SPACE_CODED);
}
