namespace Mendwell.Playtest;

// Targets are as in Sight.Find. Like a player, each of these gives a screen a few seconds to appear and come to rest.
public sealed partial class Play
{
    private const double Glance = 5;
    private const float RestingPixels = 2;
    private const int MostScrolls = 8;

    public Play Tap(string target) => Act($"tap \"{target}\"", () => Tap(Reach(target)));

    /// <summary>Taps a node that the caller has found, if a player could.</summary>
    public Play Tap(RectNode node) => Act($"tap {node.Name}", () => Tap(Reach(() => Sight.Shown.Where(shown => shown == node), node.Name)));

    public Play Hold(string target, double seconds) => Act($"hold \"{target}\"", () => Hold(Reach(target), seconds));

    /// <summary>Whether a tap would reach it at this moment, without waiting or scrolling.</summary>
    public bool CanTap(string target) => Aim(Sight.Find(target)) is not null;

    /// <summary>Waits for it and scrolls to it as need be, and returns the pixel at which to tap it.</summary>
    public Vector2 Reach(string target) => Reach(() => Sight.Find(target), target);

    public Play ScrollTo(string target)
    {
        WaitFor(target);
        return Sight.Find(target).ToArray().Any(TryScrollTo) ? this : throw Failure($"\"{target}\" is in no list that can be scrolled.");
    }

    private static IEnumerable<RectNode> Controls(IEnumerable<RectNode> nodes) => nodes.Select(Sight.ControlFor).OfType<RectNode>();

    private static Vector2? Aim(IEnumerable<RectNode> nodes) =>
        Controls(nodes).Select(Sight.AimAt).FirstOrDefault(point => point is not null);

    private Vector2 Reach(Func<IEnumerable<RectNode>> find, string target)
    {
        Vector2? before = null;
        for (double end = Host.Clock.Seconds + Glance; Host.Clock.Seconds < end; Frames())
        {
            Vector2? now = Aim(find());
            if (now is { } point && before is { } last && Vector2.Distance(point, last) < RestingPixels)
                return point;

            before = now;
            if (now is null)
                _ = Controls(find()).Where(control => control.Get<Control>()?.IsUsable != false).ToArray().Any(TryScrollTo);
        }

        throw Failure(find().Any() ? $"\"{target}\" shows, but is covered, locked or not a control." : $"\"{target}\" does not show.");
    }

    private bool TryScrollTo(RectNode node)
    {
        if (node.FindAbove<ScrollView>() is not { } list)
            return false;

        Vector2 middle = list.RectNode.ScreenPoint;
        if (PointerDispatcher.HitAt(middle)?.FindAbove<ScrollView>() != list)
            return false;

        for (int i = 0; i < MostScrolls && node.Exists(); i++)
        {
            float above = list.RectNode.ScreenToLocal(node.ScreenPoint).Y - list.RectNode.Rect.Centre.Y;
            float distance = list.Offset - Math.Clamp(list.Offset - above, 0, list.MaxOffset);
            if (!(MathF.Abs(distance) > ScrollView.WheelStep / 10))
                break;

            Wheel(distance / ScrollView.WheelStep, middle).Wait(0.6);
        }

        return true;
    }
}
