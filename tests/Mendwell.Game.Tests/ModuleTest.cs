using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>A game that stands on an empty scene, to which a test adds the modules it is about.</summary>
public abstract class ModuleTest : GameTest
{
    private RoutineHost host = null!;

    protected ModuleTest() => Game = Play.Showing(() => new Node().With(host = new RoutineHost()));

    protected void Load(params string[] scenes)
    {
        foreach (string scene in scenes)
            SceneLoader.Load(scene);
        Game.Frames();
    }

    /// <summary>Loads a scene that stands in for a real one, whose name is a part of its own.</summary>
    protected void LoadStandIn(string name)
    {
        Runtime.Catalogue.AddScene<RoutineHost>(name += " stand-in");
        Load(name);
    }

    protected T Place<T>(T component) where T : Component
    {
        host.Node.AddChild(new Node().With(component));
        return component;
    }

    protected Routine Start(IEnumerator? routine) => host.StartRoutine(routine!);

    /// <summary>Runs a routine to its end and gives the frames it took.</summary>
    protected long Run(IEnumerator? routine)
    {
        long began = GameTime.Frame;
        Routine running = Start(routine);
        Game.WaitUntil(() => running.IsDone);
        return GameTime.Frame - began;
    }

    protected T Finish<T>(Task<T> task)
    {
        Game.WaitUntil(() => task.IsCompleted);
        return task.Result;
    }

    protected sealed class RoutineHost : Component;
}
