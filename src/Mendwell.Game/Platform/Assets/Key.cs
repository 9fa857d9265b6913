/*
 * Names the messages that join Service to Addressable_Module. Both sides use these constants, so
 * the spelling inside the strings matters only to code that writes them out.
 */
namespace ZKT.Addressable;

public static class Key
{
    public const string Initialize = "Addresables_Initialize";
    public const string LoadAsset = "Addresables_LoadAsset";
    public const string UnLoadAsset = "Addresables_UnLoadAsset";
    public const string LoadScene = "Addresables_LoadScene";
    public const string UnLoadScene = "Addresables_UnLoadScene";
    public const string Exist = "Addresables_Exist";
    public const string LoadGameObject = "Addresables_LoadGameObject";
    public const string UnloadGameObject = "Addresables_UnloadGameObject";
}
