/*
 * Gives LocalData the premium offer packs, which start without benefits.
 */
namespace Mendwell;

public sealed partial class LocalData
{
    public PackData pack = new();
}
