using Mendwell.Desktop;

namespace Mendwell.Playtest;

internal static class PlayVerb
{
    public static bool Run(Arguments arguments)
    {
        string[] lines = File.ReadAllLines(arguments.Operand("FILE"));
        using DataFolder? folder = arguments.Text("--data-dir") is { } path ? new DataFolder(path) : null;

        // A folder on disk holds real dates, to which the manual clock's own morning would be years of absence.
        using var game = new Play(arguments.Setup with { Files = folder?.Files, Now = folder is null ? null : DateTime.Now });
        try
        {
            int steps = Script.Run(game, lines, Console.Out);
            Console.WriteLine($"{steps} steps, {GameTime.Frame} frames, {GameTime.Real:0.0} s of play");
            return true;
        }
        finally
        {
            foreach ((LogLevel level, string message) in game.Host.Lines)
                folder?.Log.Write(level, message);
        }
    }
}
