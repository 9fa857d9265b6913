namespace Mendwell.Content;

/// <summary>
/// Points at a button from the side where it shows no words, so that neither the hand nor its ring hides what the button says or
/// costs. A band too narrow for them shrinks both.
/// </summary>
/// <param name="turn">Turns the hand and the way it taps, and leaves the ring upright.</param>
internal sealed class WordAim(HandIndicatorComponent hand, RectNode fingertip, RectNode turn, float ringReach) : Component
{
    // In units of the screens: the fingertip stays this far within the button's edge at least, and the ring this far off a word.
    private const float Inside = 16;
    private const float Gap = 6;
    private const float Smallest = 0.5f;

    // The hand taps upward as drawn, so each turn points it at the button from that side.
    private static readonly Quaternion FromLeft = Maths.Euler(0, 0, -96);
    private static readonly Quaternion FromRight = Maths.Euler(0, 0, 96);
    private static readonly Quaternion FromAbove = Maths.Euler(0, 0, 180);

    private Label[]? words;

    protected override void OnLateFrame()
    {
        if (hand.Target is not { } button)
            return;

        words ??= [.. button.FindAll<Label>()];
        Rect area = button.ScreenRect;
        if (area.Size.X <= 0 || button.Size.X <= 0 || !Said(out Rect said))
            return;

        float perUnit = area.Size.X / button.Size.X;
        Vector2 half = button.Size / 2;
        (float band, Vector2 place, Quaternion way) = Widest(
            ((said.Min.X - area.Min.X) / perUnit, new Vector2(Inside - half.X, 0), FromLeft),
            ((area.Max.X - said.Max.X) / perUnit, new Vector2(half.X - Inside, 0), FromRight),
            ((area.Max.Y - said.Max.Y) / perUnit, new Vector2(0, half.Y - Inside), FromAbove),
            ((said.Min.Y - area.Min.Y) / perUnit, new Vector2(0, Inside - half.Y), Quaternion.Identity));
        var scale = new Vector3(Math.Clamp((band - Inside - Gap) / ringReach, Smallest, 1));
        if (fingertip.AnchoredPosition != place || turn.LocalRotation != way || fingertip.LocalScale != scale)
            (fingertip.AnchoredPosition, turn.LocalRotation, fingertip.LocalScale) = (place, way, scale);
    }

    private static (float, Vector2, Quaternion) Widest(params ReadOnlySpan<(float Band, Vector2, Quaternion)> sides)
    {
        var widest = sides[0];
        foreach (var side in sides)
            widest = side.Band > widest.Band ? side : widest;
        return widest;
    }

    // The pixels that the button's words take together.
    private bool Said(out Rect said)
    {
        said = default;
        bool any = false;
        foreach (Label word in words!)
        {
            if (!word.IsRunning || !word.Node.ActiveInHierarchy || word.Text.Length == 0)
                continue;

            Rect text = word.ScreenTextRect;
            said = any ? new Rect(Vector2.Min(said.Min, text.Min), Vector2.Max(said.Max, text.Max)) : text;
            any = true;
        }

        return any;
    }
}
