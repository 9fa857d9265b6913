/*
 * Holds the live routines in one list and resumes them in two passes a frame: Run's own, then the
 * nested system's for routines that wait on the end of the frame. Ended routines are dropped only
 * after Run's pass, so indices hold while a pass is under way.
 */
namespace Mendwell.Engine;

/// <summary>Steps the routines in the order in which they were started.</summary>
internal sealed class RoutineRunner : FrameSystem
{
    private readonly List<Routine> routines = [];

    protected internal override FramePhase Phase => FramePhase.Routines;

    public Routine Start(Component owner, IEnumerator steps)
    {
        Runtime.Get<EndOfFrame>();
        var routine = new Routine(owner, steps);
        if (routine.IsDone)
        {
            routine.Stop();
            Log.Warning($"A routine was not started, because {owner} is inactive.");
            return routine;
        }

        // Listed before its first step, so that routines started within that step come after it.
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    protected internal override void Run()
    {
        Pass(endOfFrame: false);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Pass(bool endOfFrame)
    {
        // The count is fixed first, so routines started during the pass, which Start has already
        // stepped, are left out of it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(endOfFrame);
    }

    private sealed class EndOfFrame : FrameSystem
    {
        protected internal override FramePhase Phase => FramePhase.EndOfFrame;

        protected internal override void Run() => Runtime.Get<RoutineRunner>().Pass(endOfFrame: true);
    }
}
