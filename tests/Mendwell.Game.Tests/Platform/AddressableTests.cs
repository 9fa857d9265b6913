/*
 * Checks how loaded assets, copies of them and scenes are counted and let go. The constructor
 * loads the module's scene, registers a template named "room" and places a parent for the copies;
 * xUnit builds the class anew for each test, so this setup runs before each. Tests then start
 * loads, finish them when the order matters, and look at what is left.
 */
using Service;

namespace Mendwell.Game.Tests;

public sealed class AddressableTests : ModuleTest
{
    private readonly Node parent;

    public AddressableTests()
    {
        Load(SceneData.ZKT_Addresables);
        Runtime.Catalogue.AddTemplate("room", () => new Node("as built"));
        parent = Place(new RoutineHost()).Node;
    }

    [Fact]
    public void An_asset_stays_until_every_load_is_released()
    {
        // Left unfinished while a second load of the same key starts: both must give the same
        // object, and each counts as a load of its own.
        Task<object?> first = Addressables.Load("room");
        Assert.Same(Finish(Addressables.Load("room")), Finish(first));
        Addressables.Unload("room");
        Assert.True(Addressables.Exist("room"));
        Addressables.Unload("room");
        Assert.False(Addressables.Exist("room"));

        Assert.Null(Finish(Addressables.Load("missing")));
        Assert.False(Addressables.Exist("missing"));
    }

    [Fact]
    public void Copies_go_by_their_name_or_all_together_even_while_loading()
    {
        Node first = Finish(Copy())!;
        Node second = Finish(Copy())!;
        Addressables.UnloadGameObject((first.Name, first));
        // The name does not match this copy's, so it stays although the node itself is right.
        Addressables.UnloadGameObject(("other", second));
        Game.Frames();
        Assert.Equal([second], parent.Children);

        // Not finished on purpose: releasing by key must also catch a copy that is still loading.
        Copy();
        Addressables.UnloadGameObject("room");
        Game.Frames(2);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Only_scenes_that_it_loaded_are_unloaded()
    {
        Run(Addressables.LoadScene(SceneData.ZKT_Mail));
        Assert.True(Scene.Exist(SceneData.ZKT_Mail) && Addressables.Exist(SceneData.ZKT_Mail));

        Run(Addressables.UnloadScene(SceneData.ZKT_Mail));
        // This scene came in through the constructor's Load and not through
        // Addressables.LoadScene, so the request leaves it standing.
        Run(Addressables.UnloadScene(SceneData.ZKT_Addresables));
        Assert.Equal([nameof(Playtest.Play.Showing), SceneData.ZKT_Addresables], Game.Scenes);
    }

    private Task<Node?> Copy() => Addressables.LoadGameObject("room", parent, Vector3.One, Quaternion.Identity);
}
