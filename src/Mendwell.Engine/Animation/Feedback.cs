namespace Mendwell.Engine;

/// <summary>An animation that a builder defines and the game's logic plays, again and again or in a loop.</summary>
public sealed class Feedback(Timeline timeline) : Component
{
    private Tween? tween;
    private Action? restore;

    public bool Loops { get; set; }

    /// <summary>On by default, because screens go on moving while the game is paused.</summary>
    public bool Unscaled { get; set; } = true;

    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => tween is { IsDone: false };

    /// <summary>Shifts its node from where it rests, and puts it back when it ends or is stopped.</summary>
    public static Feedback Moving(float seconds, Func<float, Vector3> offset) => Posing(
        seconds, static node => node.LocalPosition, static (node, value) => node.LocalPosition = value,
        (rest, share) => rest + offset(share));

    /// <summary>Turns its node by pitch, yaw and roll in degrees, and puts it back when it ends or is stopped.</summary>
    public static Feedback Turning(float seconds, Func<float, Vector3> angles) => Posing(
        seconds, static node => node.LocalRotation, static (node, value) => node.LocalRotation = value, (rest, share) =>
        {
            Vector3 turn = angles(share);
            return rest * Maths.Euler(turn.X, turn.Y, turn.Z);
        });

    /// <summary>Multiplies its node's scale, and puts it back when it ends or is stopped.</summary>
    public static Feedback Scaling(float seconds, Func<float, Vector3> factor) => Posing(
        seconds, static node => node.LocalScale, static (node, value) => node.LocalScale = value, (rest, share) => rest * factor(share));

    public static Feedback Pop(float swell = 0.2f, float seconds = 0.25f) =>
        Scaling(seconds, share => new Vector3(1 + swell * Ease.Arch(Ease.Out(share))));

    /// <summary>Makes it loop for as long as its node is active.</summary>
    public Feedback Forever()
    {
        Loops = PlaysOnEnable = true;
        return this;
    }

    /// <summary>Starts from the beginning, also when it is playing. Does nothing on an inactive node.</summary>
    public void Play()
    {
        Stop();
        tween = timeline.Play(Node, Unscaled, Loops);
        tween.Finished = restore;
    }

    public void Stop()
    {
        tween?.Stop();
        restore?.Invoke();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private static Feedback Posing<T>(float seconds, Func<Node, T> read, Action<Node, T> write, Func<T, float, T> pose) where T : struct
    {
        T? rest = null;
        var steps = new Timeline();
        var feedback = new Feedback(steps);
        steps.Then(seconds, share => write(feedback.Node, pose(rest ??= read(feedback.Node), share)));
        feedback.restore = () =>
        {
            if (rest is { } value)
                write(feedback.Node, value);
            rest = null;
        };
        return feedback;
    }
}
