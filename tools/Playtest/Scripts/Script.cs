/*
 * Reads a script line by line, splits each line into words and plays it as one step on the game.
 * Run numbers the lines and stops at the first step that fails, while Step picks the action by the
 * first word and the count of words. Steps share nothing but the game, so each starts from where
 * the one before left it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Mendwell.Desktop;

namespace Mendwell.Playtest;

/// <summary>A play script: a step a line, with # before a comment and quotes round a target that has spaces in it.</summary>
public static partial class Script
{
    /// <summary>
    /// Shown when a step matches no pattern, and kept by hand, so a change to the patterns in Step
    /// needs one here too.
    /// </summary>
    public const string StepNames = "wait SECONDS, scene NAME, see TARGET, tap TARGET, tap X Y, tap X Y Z (in the world), "
        + "hold TARGET SECONDS, drag X Y X Y, wheel NOTCHES [X Y], type TEXT, back, resize WxH, away MINUTES, close, kill, "
        + "launch [MINUTES], tutorial [TAPS] (follows its chats and hands), screenshot FILE, state";

    /// <summary>
    /// The order of the alternatives matters: quotes are tried first, then a comment, then a bare
    /// word. So tap "Play now" # go gives tap and Play now, while a # inside a bare word, as in
    /// a#b, stays part of it.
    /// </summary>
    [GeneratedRegex("""  "(?<word>[^"]*)" | \#.* | (?<word>\S+)  """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Word { get; }

    /// <summary>Returns the number of steps taken.</summary>
    public static int Run(Play game, IEnumerable<string> lines, TextWriter output)
    {
        int steps = 0;
        foreach ((int index, string line) in lines.Index())
        {
            // A comment matches without capturing a word, so it drops out here, and a line with
            // nothing else counts as no step.
            string[] words = [.. Word.Matches(line).SelectMany(match => match.Groups["word"].Captures).Select(word => word.Value)];
            if (words.Length == 0)
                continue;

            try
            {
                Step(game, words, output);
                steps++;
            }
            catch (Exception exception)
            {
                // The index starts at 0 and counts blank and comment lines too, so the number is
                // the one an editor shows.
                throw new PlayException($"Line {index + 1}, {line.Trim()}: {game.Explain(exception).Message}");
            }
        }

        return steps;
    }

    /// <summary>
    /// Launching stands above the check for a running game, since it must work after close or kill.
    /// Unquoted, tap Play now has three words, is taken for a point and fails on "Play" as a
    /// number.
    /// </summary>
    private static Play Step(Play game, string[] words, TextWriter output) => words switch
    {
        ["launch"] => game.Relaunch(),
        ["launch", var minutes] => game.Relaunch(Number(minutes)),
        _ when !Runtime.IsRunning => throw new PlayException("The game is not running."),
        ["wait", var seconds] => game.Wait(Number(seconds)),
        ["scene", var name] => game.WaitForScene(name),
        ["see", var target] => game.WaitFor(target),
        ["tap", var target] => game.Tap(target),
        ["tap", var x, var y] => game.Tap(Point(x, y)),
        ["tap", var x, var y, var z] => game.TapWorld(new Vector3(Point(x, y), Number(z))),
        ["hold", var target, var seconds] => game.Hold(target, Number(seconds)),
        ["drag", var x, var y, var toX, var toY] => game.Drag(Point(x, y), Point(toX, toY)),
        ["wheel", var notches] => game.Wheel(Number(notches)),
        ["wheel", var notches, var x, var y] => game.Wheel(Number(notches), Point(x, y)),
        ["type", var text] => game.Type(text + "\n"),
        ["tutorial"] => game.FollowTutorial(),
        ["tutorial", var prompts] => game.FollowTutorial((int)Number(prompts)),
        ["back"] => game.Back(),
        ["resize", var size] when Options.ParseSize(size) is var pixels => game.Resize((int)pixels.X, (int)pixels.Y),
        ["away", var minutes] => game.GoAway(Number(minutes)),
        ["close"] => game.Close(),
        ["kill"] => game.Kill(),
        ["screenshot", var path] => game.Screenshot(path),
        ["state"] => game.Do(_ => output.WriteLine(game.Describe())),
        _ => throw new PlayException($"There is no such step. The steps are: {StepNames}."),
    };

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// Parsing also accepts NaN and Infinity, which are refused here before they reach a wait or a
    /// position.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new PlayException($"\"{word}\" is not a number.");
}
