namespace Mendwell.Content;

/// <summary>Points from the left at a button that shows a price, so that neither the hand nor its ring hides what it costs.</summary>
/// <param name="turn">Turns the hand and the way it taps, and leaves the ring upright.</param>
internal sealed class PriceAim(HandIndicatorComponent hand, RectNode fingertip, RectNode turn, float ringReach) : Component
{
    // In units of the screens: the fingertip stays this far within the button's left end at least.
    private const float Inside = 16;
    private const float Gap = 6;

    private static readonly Quaternion Sideways = Maths.Euler(0, 0, -96);

    protected override void OnLateFrame()
    {
        if (hand.Target?.Parent is not PriceButton price || !price.Value.Node.ActiveInHierarchy)
            return;

        RectNode button = hand.Target;
        Rect area = button.ScreenRect;
        if (area.Size.X <= 0 || button.Size.X <= 0)
            return;

        float pixelsPerUnit = area.Size.X / button.Size.X;
        float amountStarts = (price.Value.RectNode.ScreenRect.Min.X - area.Min.X) / pixelsPerUnit;
        var place = new Vector2(Math.Max(Inside, amountStarts - ringReach - Gap) - button.Size.X / 2, 0);
        if (fingertip.AnchoredPosition != place || turn.LocalRotation != Sideways)
            (fingertip.AnchoredPosition, turn.LocalRotation) = (place, Sideways);
    }
}
