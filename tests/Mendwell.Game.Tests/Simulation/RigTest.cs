using Mendwell.Content;
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>An empty world with the scheduler and the camera, which looks at the origin.</summary>
public abstract class RigTest : GameTest
{
    protected RigTest()
    {
        Game = Play.Showing(() => new Node().With(new OrvaneEventSystem()));
        SceneLoader.Load(SceneData.System_Camera);
        Game.Frames(2);
        CameraManager.Instance!.CentreOn(Vector3.Zero);
    }

    protected static T Place<T>(T node) where T : Node
    {
        SceneLoader.Loaded[0].AddRoot(node);
        return node;
    }

    protected static Node Marker(float x, float z, float yaw = 0) => new Node().At(new Vector3(x, 0, z), yaw);
}
