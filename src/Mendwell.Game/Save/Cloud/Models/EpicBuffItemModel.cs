/*
 * Keeps a buff as two numbers, casting the id back on request.
 */
namespace Mendwell;

public record struct EpicBuffItemModel(int Id, int Value)
{
    public readonly EpicBuffData.EpicBuffID ToEpicBuffID => (EpicBuffData.EpicBuffID)Id;
}
