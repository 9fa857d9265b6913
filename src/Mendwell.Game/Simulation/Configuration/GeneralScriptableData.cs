/*
 * Ties the shops, the worlds and the local tables together and gives static access to them through
 * the loaded module.
 */
namespace Mendwell;

/// <summary>The root of the configuration. Play never changes any of it.</summary>
public sealed class GeneralScriptableData
{
    public const int MaxWorlds = 6;

    public readonly LocalData local;
    public ListEnum<GemShopItem, GemShopElementScriptableObject> listEnum_gemShop = new();
    public ListEnum<TimeJumpItem, TimeJumpShopElementScriptableObject> listEnum_timeJumpShop = new();

    /// <summary>In the order of play.</summary>
    public ListEnum<WorldData.Type, WorldData> listEnum_world = new();

    public GeneralScriptableData(LocalData local)
    {
        this.local = local;
        // The back link must be set before LocalData.data_worlds is read, since that property
        // fetches the worlds through it.
        local.data_generalScriptable = this;
    }

    public static GeneralScriptableData instance =>
        Data_GeneralScriptableData.instance?.generalScriptableData
        ?? throw new InvalidOperationException($"The scene \"{SceneData.Data_GeneralScriptableData}\" has not been loaded.");

    /// <summary>
    /// The bound is tested first, so no price is looked up beyond it: in world 5, next would be 6,
    /// which is not below MaxWorlds, and the answer is false.
    /// </summary>
    public static bool CanBuyNextWorld =>
        Service.Data.Get.CurrentWorld + 1 is < MaxWorlds and var next
        && Service.Data.Get.GetCurrencyAmount >= instance.listEnum_world.Get((WorldData.Type)next).price;
}
