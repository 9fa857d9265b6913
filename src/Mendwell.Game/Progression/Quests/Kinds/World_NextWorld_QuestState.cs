/*
 * Measures the saved world number against a target world, and shows the progress as a percentage.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>Move to a world.</summary>
public sealed class World_NextWorld_QuestState : QuestStateDataBase
{
    public required int level_world;

    public override QuestData.QuestType Type => QuestData.QuestType.World_NextWorld;

    public override float GetMax => level_world;

    /// <summary>
    /// The world's number is part of the key: level_world 2 looks up world_type_2_title. Invariant
    /// keeps the key the same under any culture.
    /// </summary>
    public override string TranslateDescription =>
        Service.Translate.Text("quest_type_12", Service.Translate.Text(Invariant($"world_type_{level_world}_title")));

    public override Sprite? Get_Icon_Type => Service.ChangeWorld.Data(level_world).spri_icon;

    public override bool TryUpdateProgress(int indexSlot, object? extravalue) => Measure(indexSlot, Service.Data.Get.CurrentWorld);

    public override IEnumerator TryLetsGo() => Service.Scene.Add(SceneData.Modal_ChangeWorld);
}
