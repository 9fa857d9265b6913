namespace Mendwell.Engine;

/// <summary>States and the ways between them. Any number of animators can share one. They begin in the first state.</summary>
public sealed class AnimatorController
{
    /// <summary>How long one state takes to blend into the next.</summary>
    public float FadeSeconds { get; init; } = 0.15f;

    internal List<AnimatorState> States { get; } = [];

    internal List<(string? From, string To, Func<Animator, bool> When)> Transitions { get; } = [];

    public AnimatorController Loop(string name, float seconds, Action<AnimatorMoment> pose, string? speedParameter = null)
    {
        States.Add(new AnimatorState(name, seconds, pose, Loops: true, speedParameter));
        return this;
    }

    /// <summary>A state that plays once, then holds its last pose or goes on to <paramref name="then"/>.</summary>
    public AnimatorController Once(string name, float seconds, Action<AnimatorMoment> pose, string? then = null)
    {
        States.Add(new AnimatorState(name, seconds, pose, Loops: false, SpeedParameter: null));
        return then is null ? this : Transition(name, then, static animator => animator.HasFinished);
    }

    public AnimatorController OnBool(string parameter, bool value, string from, string to) =>
        Transition(from, to, animator => animator.GetBool(parameter) == value);

    /// <param name="from">Null for any state.</param>
    public AnimatorController Transition(string? from, string to, Func<Animator, bool> when)
    {
        Transitions.Add((from, to, when));
        return this;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
