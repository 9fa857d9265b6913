namespace Mendwell.Engine;

/// <summary>Plays a controller's states on its node, late in each frame. It stands still, and keeps its state, while inactive.</summary>
public sealed class Animator(AnimatorController? controller = null) : Component
{
    private Dictionary<string, float>? parameters;
    private AnimatorState? fading;
    private float fadingPasses;
    private float passes;
    private float weight = 1;
    private bool hasPosed;
    private bool isHolding;

    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            hasPosed = false;
            Enter(value?.States.FirstOrDefault());
        }
    } = controller;

    public AnimatorState? State { get; private set; } = controller?.States.FirstOrDefault();

    /// <summary>The length of one pass of the present state.</summary>
    public float StateSeconds => State?.Seconds ?? 0;

    /// <summary>The present state does not loop and has reached its end.</summary>
    public bool HasFinished => State is { Loops: false } && passes >= 1;

    public bool Unscaled { get; set; }

    /// <summary>Starts a state. A loop that is already playing goes on undisturbed, and an unknown name is only logged.</summary>
    public void Play(string name, float progress = 0)
    {
        if (Controller?.Find(name) is not { } state)
            Log.Warning($"{this} has no state named {name}.");
        else if (state != State || !state.Loops || progress > 0)
            Enter(state, progress);
    }

    /// <summary>Starts a state without fading from the one before.</summary>
    public void Cut(string name)
    {
        hasPosed = false;
        Play(name);
    }

    public float GetFloat(string name, float unset = 0) => parameters?.GetValueOrDefault(name, unset) ?? unset;

    public void SetFloat(string name, float value) => (parameters ??= [])[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Plays the state of this name, and does nothing where there is none.</summary>
    public void SetTrigger(string name)
    {
        if (Controller?.Find(name) is not null)
            Play(name);
    }

    // Nobody saw the old pose, so there is nothing to fade from when it shows again.
    protected override void OnDisable() => (hasPosed, isHolding, fading, weight) = (false, false, null, 1);

    protected override void OnLateFrame()
    {
        if (Controller is null || State is null)
            return;

        TakeTransition(Controller);
        if (isHolding)
            return;

        float seconds = Unscaled ? GameTime.UnscaledDelta : GameTime.Delta;
        weight = Controller.FadeSeconds > 0 ? MathF.Min(1, weight + seconds / Controller.FadeSeconds) : 1;
        if (fading is not null && weight < 1)
            Pose(fading, ref fadingPasses, seconds, 1);
        Pose(State, ref passes, seconds, Ease.InOut(weight));
        hasPosed = true;
        isHolding = HasFinished && weight >= 1;
    }

    private void TakeTransition(AnimatorController rules)
    {
        foreach (var (from, to, when) in rules.Transitions)
        {
            if ((from is null || from == State?.Name) && when(this))
            {
                Play(to);
                return;
            }
        }
    }

    private void Enter(AnimatorState? state, float progress = 0)
    {
        (fading, fadingPasses, weight) = hasPosed ? (State, passes, 0) : (null, 0, 1);
        (State, passes, isHolding) = (state, progress, false);
    }

    private void Pose(AnimatorState state, ref float progress, float seconds, float share)
    {
        float pace = state.SpeedParameter is null ? 1 : GetFloat(state.SpeedParameter, unset: 1);
        progress += state.Seconds > 0 ? seconds * pace / state.Seconds : 1;
        progress = state.Loops ? progress % 1 : MathF.Min(progress, 1);
        state.Pose(new AnimatorMoment(this, progress, share));
    }
}
