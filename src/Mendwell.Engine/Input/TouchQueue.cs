using System.Runtime.InteropServices;

namespace Mendwell.Engine;

/// <summary>Deals the host's events out to frames: a finger begins or ends at most once a frame, and the rest wait their turn.</summary>
public sealed class TouchQueue : FrameSystem
{
    public const long Mouse = -1;

    // Some window managers deliver a quick click twice. Their timestamps count whole milliseconds, hence the margin.
    private const double EchoSeconds = 0.0015;

    private readonly Queue<Change> changes = [];
    private readonly List<Finger> fingers = [];
    private readonly HashSet<long> down = [];
    private (long Id, Vector2 Position, double Seconds)? lastPress;
    private float waitingNotches;
    private int waitingBacks;
    private string waitingText = "";

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
    }

    /// <summary>Whether every event has reached the game.</summary>
    public bool IsEmpty => changes.Count == 0 && waitingBacks == 0 && waitingNotches == 0 && waitingText.Length == 0;

    internal ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(fingers);

    internal Vector2 Position { get; private set; }

    internal float Notches { get; set; }

    internal bool BackPressed { get; private set; }

    internal string Typed { get; private set; } = "";

    protected internal override FramePhase Phase => FramePhase.Touches;

    /// <summary>A finger lands. With the event's own time in <paramref name="seconds"/>, an echo of the last press is dropped.</summary>
    public void Press(Vector2 position, long id = Mouse, double seconds = double.NaN)
    {
        bool echo = lastPress is { } last && last.Id == id && last.Position == position && Math.Abs(seconds - last.Seconds) < EchoSeconds;
        if (echo || !down.Add(id))
            return;

        lastPress = (id, position, seconds);
        changes.Enqueue(new(Kind.Press, id, position));
    }

    public void Move(Vector2 position, long id = Mouse) => changes.Enqueue(new(Kind.Move, id, position));

    public void Release(Vector2 position, long id = Mouse)
    {
        if (down.Remove(id))
            changes.Enqueue(new(Kind.Release, id, position));
    }

    /// <summary>Ends every finger without a tap, for when their releases will never come.</summary>
    public void Cancel()
    {
        foreach (long id in down)
            changes.Enqueue(new(Kind.Cancel, id, default));
        down.Clear();
    }

    public void Wheel(float notches) => waitingNotches += notches;

    public void Back() => waitingBacks++;

    public void Type(string text) => waitingText += text;

    protected internal override void Run()
    {
        bool lifted = fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Ended) > 0;
        for (int i = 0; i < fingers.Count; i++)
            fingers[i] = fingers[i] with { Phase = FingerPhase.Held, Delta = Vector2.Zero };

        while (changes.TryPeek(out Change change) && TryApply(change, lifted))
            changes.Dequeue();

        (Notches, waitingNotches) = (waitingNotches, 0);
        (Typed, waitingText) = (waitingText, "");
        BackPressed = waitingBacks > 0;
        if (BackPressed)
            waitingBacks--;
    }

    private bool TryApply(Change change, bool justLifted)
    {
        int index = fingers.Count - 1;
        while (index >= 0 && fingers[index].Id != change.Id)
            index--;

        if (index >= 0)
        {
            Finger finger = fingers[index];
            if (finger.Phase != FingerPhase.Held)
                return false;

            Vector2 position = change.Kind == Kind.Cancel ? finger.Position : change.Position;
            FingerPhase phase = change.Kind == Kind.Move ? FingerPhase.Held : FingerPhase.Ended;
            fingers[index] = new(finger.Id, phase, position, finger.Delta + position - finger.Position, change.Kind == Kind.Cancel);
        }
        else if (change.Kind == Kind.Press)
        {
            // Whoever only counts fingers needs an empty frame to tell two taps from one long drag.
            if (justLifted && fingers.Count == 0)
                return false;

            fingers.Add(new(change.Id, FingerPhase.Began, change.Position, Vector2.Zero));
        }

        Position = fingers.Count > 0 ? fingers[0].Position : change.Position;
        return true;
    }

    private readonly record struct Change(Kind Kind, long Id, Vector2 Position);
}
