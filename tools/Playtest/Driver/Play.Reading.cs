using System.Text.RegularExpressions;
using Mendwell.Content;

namespace Mendwell.Playtest;

public sealed partial class Play
{
    /// <summary>The text of every label that shows, those further down a list included.</summary>
    public IEnumerable<string> Texts => Sight.Labels.Select(label => label.PlainText);

    // A key that found no translation, or a gap that nothing was put into.
    [GeneratedRegex(@"\b[A-Za-z][A-Za-z0-9]*(_[A-Za-z0-9]+)+\b|\{\d+[:}]")]
    private static partial Regex RawKey { get; }

    public bool Sees(string target) => Sight.Find(target).Any();

    public Play WaitFor(string target, double seconds = Patience) => WaitUntil(() => Sees(target), seconds, $"\"{target}\" to show");

    /// <summary>The text, without its tags, of the first label on or below the target.</summary>
    public string Label(string target) =>
        Sight.Find(target).SelectMany(Sight.LabelsUnder).FirstOrDefault()?.PlainText ?? throw Failure($"No label shows at \"{target}\".");

    /// <summary>The first such component in any scene, to check on. Act through taps.</summary>
    public T Find<T>() where T : class =>
        SceneLoader.Loaded.SelectMany(scene => scene.Roots).Select(root => root.Find<T>()).FirstOrDefault(found => found is not null)
        ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>A line for each label that overflows its rectangle, is too small to read, shows a raw key or shows nothing.</summary>
    public IEnumerable<string> LabelFaults() => Sight.Labels
        .Where(label => label.Node.FindAbove<TextField>() is null && FaultOf(label) is not null)
        .Select(label => $"\"{label.PlainText}\" {FaultOf(label)} at {PathOf(label.Node)}")
        .Concat(Sight.BlankLabels.Select(label => (Label: label, Path: PathOf(label.Node)))
            .Where(blank => !BlankLabels.MayBe(blank.Label, blank.Path))
            .Select(blank => $"A label that should hold text is blank at {blank.Path}"));

    /// <summary>A line for each label that shows another language's text in place of the one played in.</summary>
    public IEnumerable<string> ForeignTexts() => Sight.Labels
        .Where(label => label.Node.Scene?.Name != SceneData.System_Cheat)
        .Select(label => (Label: label, Owner: Tongues.OwnerOf(label.PlainText, setup.Language)))
        .Where(found => found.Owner is not null)
        .Select(found => $"\"{found.Label.PlainText}\" is the {found.Owner!.Value.Language} text of {found.Owner.Value.Key}, where "
            + $"{setup.Language} says \"{Tongues.TextOf(setup.Language, found.Owner.Value.Key)}\", at {PathOf(found.Label.Node)}");

    public string Describe() => $"""
        Frame {GameTime.Frame}, {Host.Clock.Seconds:0.0} s, {(acting > 0 ? "while" : "after")} this step: {step}
        Scenes: {string.Join(", ", Scenes)}
        Labels: {string.Join(" | ", Texts).ReplaceLineEndings(" ")}
        Controls: {string.Join(", ", Sight.Tappable.Select(node => node.Name))}
        """;

    private static string PathOf(Node node) => node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    private static string? FaultOf(Label label) => label switch
    {
        { Overflows: true } => "overflows",
        { FittedFontSize: < Kit.SmallestText } => "is too small",
        _ => ShowsRawKey(label) ? "shows a raw key" : null,
    };

    // The console's captions are meant to read like keys.
    private static bool ShowsRawKey(Label label) => label.Node.Scene?.Name != SceneData.System_Cheat && RawKey.IsMatch(label.PlainText);
}
