/*
 * Loads the town, the parking and the building under three parent nodes and keeps a Pointer to
 * each. InitializeAsync starts the three routines and waits until all three pointers exist; later,
 * NextPart starts the parking or level routine again. Each routine passes its new part through
 * Announce, which fires the change event. The building holds two models, and RefreshModel picks
 * one after a level change or a save, by whether a department wait exists.
 */
namespace Mendwell;

/// <summary>Builds the world from its three parts, swaps a part when the hospital grows, and tells the other managers.</summary>
public sealed partial class WorldManager : Module
{
    public Pointer? last_pointer_environment;
    public Pointer? last_pointer_parking;
    public Pointer? last_pointer_level;
    public required Node tr_parent_environment;
    public required Node tr_parent_parking;
    public required Node tr_parent_levels;
    public Action<Pointer>? OnChangeEnvironment;
    public Action<Pointer>? OnChangeParking;
    public Action<Pointer>? OnChangeLevel;

    /// <summary>
    /// Set when a level is asked for during a load; LoadLevelAsync then runs once more at its end,
    /// however many requests came.
    /// </summary>
    private bool want_load_level;
    private bool is_loading_level;
    private bool has_begun_environment;

    public bool ExistEnvironment => last_pointer_environment.Exists();

    public bool ExistParking => last_pointer_parking.Exists();

    public bool ExistLevel => last_pointer_level.Exists();

    public IEnumerator InitializeAsync()
    {
        StartRoutine(LoadEnvironmentAsync());
        StartRoutine(LoadParkingAsync());

        // Modelling the town and the building in one frame would hold the loading bar up.
        yield return null;
        StartRoutine(LoadLevelAsync());
        while (!(ExistEnvironment && ExistLevel && ExistParking))
            yield return null;
        yield return null;
    }

    protected override void OnCreate()
    {
        Supply.ClearChilds(tr_parent_environment);
        Supply.ClearChilds(tr_parent_parking);
        Supply.ClearChilds(tr_parent_levels);
    }

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_IEnumerator(condition, Key.World_Manager_Initialize, InitializeAsync);
        Middleware<WorldParts>.Subscribe_Publish(condition, Key.World_Manager_NextPart, NextPart);
        condition.Subscribe(ref OnChangeLevel, _OnChangeLevel);
        Service.Data.OnSaved.Subscribe_Void(condition, OnSaved);
        Key.WorldManager.Store(Get_WorldManager, condition);
    }

    private static Task<Node?> LoadPart(string key, Node parent) =>
        Service.Addressables.LoadGameObject(key, parent, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Shows the next model while a new_department wait is stored and the current one otherwise, so
    /// exactly one is active.
    /// </summary>
    private static void RefreshModel(Pointer level)
    {
        bool exists = Service.BlockTime.Exist(Data_BlockTime.Type.new_department);
        level.Transform(EPointerLevel.OBJECT_MODEL_LEVEL_CURRENT).Active = !exists;
        level.Transform(EPointerLevel.OBJECT_MODEL_LEVEL_NEXT).Active = exists;
    }

    private WorldManager Get_WorldManager() => this;

    private void _OnChangeLevel(Pointer level) => RefreshModel(level);

    private void OnSaved()
    {
        // A save can come before the first building has loaded, when there is no model to switch.
        if (last_pointer_level.Exists())
            RefreshModel(last_pointer_level);
    }

    private IEnumerator LoadEnvironmentAsync()
    {
        // The town changes only with a restart, so a repeated request keeps the one that stands.
        if (has_begun_environment)
            yield break;

        has_begun_environment = true;
        int world = Service.Data.Get.currentWorld;
        Service.Addressables.UnloadGameObject(Data_Addressables.World.Prefab(world - 1));
        Task<Node?> load = LoadPart(Data_Addressables.World.Prefab(world), tr_parent_environment);
        yield return load.ToCoroutine();
        last_pointer_environment = Announce(load.Result!, OnChangeEnvironment);
        yield return null;
    }

    private IEnumerator LoadParkingAsync()
    {
        // The old parking can go first, because no yield falls between clearing it and creating
        // the new one.
        Supply.ClearChilds(tr_parent_parking);
        last_pointer_parking = Announce(Service.Parking.ParkingData.GetNextParking.Create(tr_parent_parking), OnChangeParking);
        yield return null;
    }

    private IEnumerator LoadLevelAsync()
    {
        // One load at a time. If level 4 is loading and the level rises to 5 and then 6, the flag
        // is set twice but a single extra run follows, and it reads 6.
        if (is_loading_level)
        {
            want_load_level = true;
            yield break;
        }

        is_loading_level = true;
        if (!Service.Scene.Exist(SceneData.LoadingModal, SceneData.TutorialModal))
        {
            yield return Service.Scene.Add(SceneData.ModuleLoadingSpinner);
            yield return Service.LoadingSpinner.Display();
        }

        // Listed before the load adds the new building under the same parent, so the loop below
        // unloads only the old ones, and they stand until the new one is up.
        Node[] old = [.. tr_parent_levels.Children];
        Task<Node?> load = LoadPart(Data_Addressables.Department.Prefab(Service.Data.Get.currentLevel), tr_parent_levels);
        yield return load.ToCoroutine();
        last_pointer_level = Announce(load.Result!, OnChangeLevel);
        yield return null;
        foreach (Node building in old)
            Service.Addressables.UnloadGameObject((building.Name, building));

        // Looks for the scene itself, since the spinner is not added above when the loading or
        // tutorial modal is open.
        if (Service.Scene.Exist(SceneData.ModuleLoadingSpinner))
        {
            yield return Service.LoadingSpinner.Fade();
            yield return Service.Scene.Remove(SceneData.ModuleLoadingSpinner);
        }

        is_loading_level = false;
        if (want_load_level)
        {
            want_load_level = false;
            StartRoutine(LoadLevelAsync());
        }
    }

    /// <summary>
    /// Fires the event before the caller stores the pointer, so a handler must use its argument:
    /// the last_pointer field still holds the old part.
    /// </summary>
    private static Pointer Announce(Node part, Action<Pointer>? change)
    {
        Pointer pointer = part.Get<Pointer>()!;
        change?.Invoke(pointer);
        return pointer;
    }
}
