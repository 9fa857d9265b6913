/*
 * Builds the support messages as (to, subject, body) tuples, the shape that Mail.Send takes, with
 * two subjects over one shared body.
 */
using System.Runtime.InteropServices;

namespace Mendwell;

/// <summary>The messages a player can send to support.</summary>
public static class Data_Mail
{
    public const string EMAIL_SUPPORT = "support@mendwell.example";
    public const string SUBJECT_SUPPORT = $"Soporte {Maker} | {Data_Product.Name}";
    public const string SUBJECT_SUPPORT_RATE = $"Soporte Feedback {Maker} | {Data_Product.Name}";

    private const string Maker = "Mendwell Games";

    public static class Message
    {
        public static (string to, string subject, string body) SUPPORT => (EMAIL_SUPPORT, SUBJECT_SUPPORT, Body);

        public static (string to, string subject, string body) SUPPORT_RATE => (EMAIL_SUPPORT, SUBJECT_SUPPORT_RATE, Body);

        /// <summary>
        /// Built anew at each read. The Model line carries the processor architecture, such as
        /// Arm64, and not the name of a device.
        /// </summary>
        private static string Body =>
            $"________\nVersion: {App.Version}\nModel: {RuntimeInformation.OSArchitecture}\n"
            + $"OS: {RuntimeInformation.OSDescription}\n________";
    }
}
