/*
 * Flattens the active buffs into an array and rebuilds the dictionary from it.
 */
namespace Mendwell;

public record struct EpicBuffModel(EpicBuffItemModel[]? Items) : IPatch<SavedData>
{
    public EpicBuffModel(SavedData saved) : this(
        saved.epicBuff?.dic_active_buffs?.Select(buff => new EpicBuffItemModel((int)buff.Key, buff.Value)).ToArray() ?? [])
    { }

    /// <summary>
    /// Replaces the buffs outright: null Items leave none, and a repeated Id makes ToDictionary
    /// throw.
    /// </summary>
    public readonly void Patch(ref SavedData target) =>
        target.epicBuff = new() { dic_active_buffs = Items?.ToDictionary(item => item.ToEpicBuffID, item => item.Value) ?? [] };
}
