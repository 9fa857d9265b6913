/*
 * Hands out one wait balloon per kind and brings up the wait screen, both reached through the
 * Middleware keys bound in OnSubscription. Generate fills the dictionary and the list together, so
 * a kind asked for twice gets the same balloon and the list holds it once.
 */
using Service;
using Kind = Mendwell.Data_BlockTime.Type;

namespace Mendwell;

/// <summary>Keeps one balloon for each kind of wait, and opens the wait screen.</summary>
public sealed class BlockTimeManager : Module
{
    public readonly Dictionary<Kind, BlockTimeComponent> dic_blockTimes = [];
    public readonly List<BlockTimeComponent> list_blockTime = [];
    public required Template pref_blockTime;

    public static IEnumerator OpenUI(Kind type)
    {
        // Stores the kind before the scene exists, because a screen being created reads it from
        // Pre_Type.
        BlockTime_UI.Load(type);
        if (!Scene.Contains(SceneData.Modal_BlockTime))
            yield return Scene.Add(SceneData.Modal_BlockTime);
        // Sends the kind again once the scene is there; on a screen already open this only repeats
        // the load.
        BlockTime_UI.Load(type);
    }

    public BlockTimeComponent Generate(Kind type)
    {
        if (dic_blockTimes.TryGetValue(type, out BlockTimeComponent? balloon))
            return balloon;

        balloon = pref_blockTime.Create(Node, Vector3.Zero, Quaternion.Identity).Get<BlockTimeComponent>()!;
        balloon.Type = type;
        list_blockTime.Add(balloon);
        return dic_blockTimes[type] = balloon;
    }

    protected override void OnSubscription(bool condition)
    {
        Middleware<Kind, BlockTimeComponent>.Subscribe_Publish(condition, Key.BlockTimeManager_Generate, Generate);
        Middleware<Kind>.Subscribe_IEnumerator(condition, Key.BlockTimeManager_OpenUI, OpenUI);
    }
}
