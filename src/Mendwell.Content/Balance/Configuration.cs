/*
 * Builds the whole data tree of the game's configuration and hangs it on one scene node. Register
 * hands Scene to the catalogue; Scene calls Root, which passes Local's tables to the constructor
 * and then sets the two shops and the worlds.
 */
namespace Mendwell.Content;

/// <summary>Gathers every table into the configuration's root.</summary>
public static class Configuration
{
    /// <summary>
    /// Scene is passed as a method, not called here, so registering alone builds no table.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.Data_GeneralScriptableData, Scene);

    public static Node Scene() =>
        new Node(SceneData.Data_GeneralScriptableData).With(new Data_GeneralScriptableData { generalScriptableData = Root() });

    public static GeneralScriptableData Root() => new(Local())
    {
        listEnum_gemShop = ShopTable.GemPacks(),
        listEnum_timeJumpShop = ShopTable.TimeWarps(),
        listEnum_world = WorldTable.All(),
    };

    /// <summary>
    /// Reception goes first in data_departments, so a department's place there is one more than its
    /// row: row 0 is at place 1.
    /// </summary>
    private static LocalData Local() => new()
    {
        data_departments = [ReceptionTable.Reception(), .. DepartmentTable.All()],
        ui = UiLook.Create(),
        runtimeAnimCtrl_human = Poses.Controller,
        runtimeAnimCtrl_humanDecoration = Poses.Controller,
        material = new MaterialData(Materials.Outdoors, Materials.Indoors, Materials.VehicleLight, Materials.VehicleLightOff),
        prefabs = Templates.Create(),
        audio = new AudioData(SoundEffects.All),
        quest = QuestTable.All(),
        tutorial = TutorialTable.All(),
        epicBuff = EpicBuffTable.All(),
        daylyReward = DailyRewardTable.All(),
        blockTime = WaitTable.All(),
        pack = PromotionTable.Packs(),
        insuranceCard = PromotionTable.Cards(),
    };
}
