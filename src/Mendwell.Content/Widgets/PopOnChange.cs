namespace Mendwell.Content;

/// <summary>Swells its node for a moment whenever a label comes to say something else.</summary>
public sealed class PopOnChange(TextUI label, float swell = 0.25f) : Component
{
    private readonly Feedback pop = Feedback.Pop(swell);
    private string? shown;

    protected override void OnCreate() => Node.Add(pop);

    protected override void OnEnable() => shown = null;

    protected override void OnLateFrame()
    {
        // A pop that began afresh on every click of a held button would never get anywhere.
        if (shown is not null && shown != label.text && !pop.IsPlaying)
            pop.Play();
        shown = label.text;
    }
}
