namespace Mendwell;

/// <summary>The object templates that several features share.</summary>
public sealed class PrefabsData
{
    // Icons that fly to the top bar and to the epic-buff button.
    public Template pref_UiGemsItem = null!;
    public Template pref_UiEpicBuffItems = null!;
    public Template pref_UiMoneyItem = null!;

    // Particle effects.
    public Template pref_part_uiFx_money_explosion = null!;
    public Template pref_part_uifx_getMoneyAutoDestroy = null!;
    public Template pref_part_uifx_moneyEarn_feedback_autorDestroy = null!;
    public Template pref_part_uifx_getGemAutoDestroy = null!;
    public Template pref_part_uifx_gemEarn_feedback_autoDestroy = null!;
    public Template pref_part_uifx_deparment_levelUp_autoDestroy_rear = null!;
    public Template pref_part_uifx_deparment_levelUp_autoDestroy_front = null!;
    public Template pref_part_uifx_status_face_angry = null!;
    public Template pref_part_uifx_status_face_happy = null!;

    // Bodies, of which one is drawn at random.
    public Template[] pref_vehicles = [];
    public Template[] pref_humans = [];

    // Pieces of balloons and screens.
    public Template pref_iconElement_item = null!;
    public Template UI_Epic_Benefits_Card_Component = null!;
    public ListEnum<PopUpRewardItemType, Template> list_popupReward_item = new();

    // No screen asks for these at present.
    public Template? pref_lockedFeel;
    public Template? pref_blockTimeItem;
    public Template? pref_gemShopBuyButton;
    public ListEnum<UIPrefabType, UIPrefab> listEnum_ui_prefabs = new();

    public enum PopUpRewardItemType
    {
        Normal,
        Gems,
        Money,
        Marketing,
    }

    public enum UIPrefabType
    {
        UI_Dot_Slot_Item,
        UI_World_Slot_Item,
    }

    public readonly record struct UIPrefab(Template obj);
}
