/*
 * Tests adding and removing scenes by name, and the input block that covers the screen meanwhile.
 * Routines are started without waiting so that the tests can look at the block in mid-load, and
 * then run to their end to check the final state.
 */
using Service;

namespace Mendwell.Game.Tests;

public sealed class SceneServiceTests : ModuleTest
{
    public SceneServiceTests() => Load(SceneData.ZKT_Scenes, SceneData.Module_BlockUI);

    private bool IsBlocked => PointerDispatcher.IsOverInterface(Game.Centre);

    [Fact]
    public void Adding_blocks_input_and_loads_one_copy()
    {
        List<string> added = [];
        Middleware<LoadedScene>.Subscribe_Publish(true, ZKT.Scenes.Key.OnSceneAdded, scene => added.Add(scene.Name));
        Assert.False(IsBlocked);
        Start(Scene.Add(SceneData.ZKT_Mail));
        // Requested again before the first load is done, yet OnSceneAdded must be heard just once.
        Start(Scene.Add(SceneData.ZKT_Mail));
        Game.Frames(3);
        Assert.True(IsBlocked);

        Game.Frames(3);
        Assert.False(IsBlocked);
        Assert.Equal(0, Run(Scene.Add(SceneData.ZKT_Mail)));
        Assert.Equal([SceneData.ZKT_Mail], added);
        // Contains accepts a part of a name, so "Mail" matches, while Exist wants the whole name.
        Assert.Equal((2, true, false), (Scene.CountOf("ZKT."), Scene.Contains("x", "Mail"), Scene.Exist("Mail")));

        Run(Scene.Remove(SceneData.ZKT_Mail));
        Assert.Null(Scene.First(SceneData.ZKT_Mail, out Module? _));
    }

    [Fact]
    public void A_caller_that_goes_meanwhile_leaves_nothing_blocked_or_refused()
    {
        var caller = Place(new RoutineHost());
        caller.StartRoutine(Scene.Add(SceneData.ZKT_Mail));
        // Destroying the host cuts its routine off in mid-load, so the block has to be lifted by
        // something other than that routine.
        caller.Node.Destroy();
        Game.Wait(0.25);
        Assert.False(IsBlocked);

        Run(Scene.Remove(SceneData.ZKT_Mail));
        Run(Scene.Add(SceneData.ZKT_Mail));
        Assert.True(Scene.Exist(SceneData.ZKT_Mail));
    }
}
