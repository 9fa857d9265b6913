/*
 * Picks the verb named by the first word, hands it the remaining words as arguments and turns the
 * outcome into an exit code. That is 0 for success, 1 for a verb that returns false or throws, and
 * 2 when no verb matches.
 */
using System.Globalization;
using Mendwell.Desktop;

namespace Mendwell.Playtest;

internal static class Program
{
    private static int Main(string[] words)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Verb? verb = Verb.All.FirstOrDefault(each => each.Name == words.FirstOrDefault());
        if (verb is null)
        {
            Console.WriteLine("Usage: Playtest VERB [--seed N]");
            foreach (Verb each in Verb.All)
                Console.WriteLine($"\n  {each.Name} {each.Usage}\n      {each.Summary}");
            // Asking for help with that one word succeeds; no words or an unknown verb is a
            // mistake in the call.
            return words is ["--help"] ? 0 : 2;
        }

        try
        {
            return verb.Run(new Arguments(words[1..], verb.Usage)) ? 0 : 1;
        }
        catch (Exception exception) when (exception is PlayException or StartException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            // A verb that did not see it coming still ends as a failure, never as a crash without its report.
            Console.Error.WriteLine($"{words[0]} stopped on something unforeseen: {exception}");
            return 1;
        }
        finally
        {
            Viewer.Close();
        }
    }
}
