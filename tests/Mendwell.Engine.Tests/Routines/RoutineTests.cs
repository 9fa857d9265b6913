/*
 * Checks in which frame a routine resumes after each kind of wait, and what ends it. Routines pass
 * their waits through Mark, which notes the current frame number, so the list of frames is the
 * result the tests compare. The constructor places the owning component after the base class has
 * launched the game.
 */
namespace Mendwell.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Owner owner;
    private readonly List<long> frames = [];

    public RoutineTests() => owner = Place(new Node()).Add<Owner>();

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_frame()
    {
        Catalogue.AddAsset("asset", () => new object());
        owner.StartRoutine(Steps());
        // The first part of a routine runs inside StartRoutine, before any frame has been stepped.
        Assert.Equal([0], frames);
        Host.Run(2);
        // Each number is the frame in which a wait was asked for. The empty enumerator and the end
        // of frame resume in the same frame, hence the pairs 2, 2 and 3, 3. At sixty frames a
        // second 0.51 s is 30.6 frames, so it takes 31: 4 to 35, then 35 to 66.
        Assert.Equal([0, 1, 2, 2, 3, 3, 4, 35, 66, 100], frames);

        IEnumerator Steps()
        {
            yield return Mark(null);
            yield return Mark(Nested());
            yield return Mark(Array.Empty<object>().GetEnumerator());
            yield return Mark(null);
            yield return Mark(Wait.EndOfFrame);
            yield return Mark(AssetLoader.Load("asset"));
            yield return Mark(Wait.Seconds(0.51));
            // From here scaled time stands still, so the next wait can end only by real time.
            GameTime.Scale = 0;
            yield return Mark(Wait.RealSeconds(0.51));
            yield return Mark(Wait.Until(() => GameTime.Frame == 100));
            Mark(null);
        }

        static IEnumerator Nested()
        {
            yield return null;
        }
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_nodes()
    {
        Routine routine = owner.StartRoutine(Forever());
        owner.Enabled = false;
        Host.Step();
        owner.Node.Active = false;
        owner.Node.Active = true;
        Host.Step();
        // Frame 1 is reached with the component disabled. Switching the node off ends the routine
        // even though the node is on again before the next frame.
        Assert.Equal([0, 1], frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        // Started first, so that its exception comes before the other routine's turn in the same
        // frame.
        Routine faulty = owner.StartRoutine(Faulty());
        owner.StartRoutine(Forever());
        Host.Step(2);
        Assert.Equal([0, 1, 2], frames);
        Assert.True(faulty.IsDone);
        Assert.Single(Host.Exceptions);
        // The exception was expected; left in the log, it would fail the test on disposal.
        Host.Lines.Clear();

        static IEnumerator Faulty()
        {
            yield return null;
            throw new InvalidOperationException();
        }
    }

    private IEnumerator Forever()
    {
        while (true)
            yield return Mark(null);
    }

    private object? Mark(object? wait)
    {
        frames.Add(GameTime.Frame);
        return wait;
    }

    private sealed class Owner : Component;
}
