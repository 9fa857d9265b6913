namespace Mendwell.Engine;

/// <summary>
/// A running routine, which another can wait on. A step yields null (one frame), a <see cref="Wait"/>,
/// or a nested routine, which starts at once and hands back in the frame it ends.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> stack = [];
    private readonly int spell;
    private Wait? wait;
    private long steppedAt;
    private bool stopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        spell = owner.Node.Spell;
        stack.Push(steps);
    }

    public override bool IsDone => stopped || !Owner.IsAlive || !Owner.Node.ActiveInHierarchy || Owner.Node.Spell != spell;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal void Resume(bool endOfFrame)
    {
        if (IsDone || endOfFrame != (wait == EndOfFrame) || (!endOfFrame && steppedAt == GameTime.Frame))
            return;

        Step();
    }

    internal void Step()
    {
        try
        {
            if (wait is null || wait.IsDone)
                Advance();
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception);
        }
    }

    private void Advance()
    {
        steppedAt = GameTime.Frame;
        while (!IsDone)
        {
            IEnumerator steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                stopped |= stack.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                wait = steps.Current as Wait;
                return;
            }
        }
    }
}
