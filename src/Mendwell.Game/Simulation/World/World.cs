namespace Service;

/// <summary>The world that stands and its three parts.</summary>
public static class World
{
    public static WorldManager Get => Key.WorldManager.Dispatch<WorldManager>()!;

    public static Pointer Last_Environment => Get.last_pointer_environment!;

    public static Pointer Last_Parking => Get.last_pointer_parking!;

    public static Pointer Last_Level => Get.last_pointer_level!;

    /// <summary>The root of "Map", whose slots hold the managers.</summary>
    public static Pointer Map => Scene.First(SceneData.MAP, out Pointer? _)!;

    public static IEnumerator InitializeMap()
    {
        yield return Middleware.Invoke_IEnumerator(Key.World_Manager_Initialize);
    }

    public static WorldData GetWorldData(int index) => Local.Get.data_worlds[index];

    public static void Change_NextWorld() => Map.Get<WorldManager>(EPointerMap.WorldManager).NextPart(WorldParts.Environment);
}
