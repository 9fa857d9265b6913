/*
 * Adds a tutorial section to LocalData, starting as a new TutorialData.
 */
namespace Mendwell;

public sealed partial class LocalData
{
    public TutorialData tutorial = new();
}
