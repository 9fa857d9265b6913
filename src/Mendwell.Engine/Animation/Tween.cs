/*
 * Advances a timeline on behalf of a node, once per frame in the animation phase. Creating a tween
 * registers it with the nested Player, which moves each live tween on and then drops those that
 * are done. Being done is worked out from the stop flag and the owner's spell, so a tween can end
 * without anyone calling Stop.
 */
namespace Mendwell.Engine;

/// <summary>A timeline being played, which a routine can wait on. It ends when its owner is deactivated or destroyed.</summary>
public sealed class Tween : Wait
{
    private readonly Node owner;
    private readonly int spell;
    private readonly Timeline timeline;
    private readonly bool unscaled;
    private readonly bool loops;
    private float time;
    private bool stopped;

    internal Tween(Node owner, Timeline timeline, bool unscaled, bool loops)
    {
        (this.owner, spell, this.timeline, this.unscaled, this.loops) = (owner, owner.Spell, timeline, unscaled, loops);
        // On an inactive owner the tween is born done: it is never registered, applies no step and
        // never calls Finished.
        stopped = !owner.ActiveInHierarchy;
        if (stopped)
            return;

        Runtime.Get<Player>().Tweens.Add(this);
        // Starting before 0 lets steps at time 0 take effect at once, even those with no length.
        timeline.Apply(-1, 0);
    }

    public override bool IsDone => stopped || owner.Spell != spell;

    /// <summary>Called when it has run to its end, not when it is stopped.</summary>
    public Action? Finished { get; set; }

    public void Stop() => stopped = true;

    private void Advance()
    {
        float before = time;
        time += unscaled ? GameTime.UnscaledDelta : GameTime.Delta;
        timeline.Apply(before, time);
        // A step may have stopped the tween or deactivated its owner, so this is asked again after
        // applying.
        if (time < timeline.Seconds || IsDone)
            return;

        if (loops && timeline.Seconds > 0)
        {
            // The overshoot is kept: with 2 seconds of steps, 2.1 becomes 0.1. A timeline of no
            // length ends instead, as it has no remainder to take.
            time %= timeline.Seconds;
            timeline.Apply(-1, time);
        }
        else
        {
            stopped = true;
            Finished?.Invoke();
        }
    }

    private sealed class Player : FrameSystem
    {
        public List<Tween> Tweens { get; } = [];

        protected internal override FramePhase Phase => FramePhase.Animation;

        protected internal override void Run()
        {
            // The count is taken beforehand, so tweens started by a step first advance next frame.
            for (int i = 0, count = Tweens.Count; i < count; i++)
            {
                try
                {
                    if (!Tweens[i].IsDone)
                        Tweens[i].Advance();
                }
                catch (Exception exception)
                {
                    Tweens[i].Stop();
                    Log.Exception(exception);
                }
            }

            Tweens.RemoveAll(static tween => tween.IsDone);
        }
    }
}
