/*
 * Names the requests to load or unload scenes, and the notices of their coming and going.
 */
namespace ZKT.Scenes;

public static class Key
{
    public const string AddScene = "Scenes_Module_AddScene";
    public const string RemoveScene = "Scenes_Module_RemoveScene";
    public const string OnSceneAdded = "Scenes_Module_OnSceneAdded";
    public const string OnSceneRemoved = "Scenes_Module_OnSceneRemoved";
}
