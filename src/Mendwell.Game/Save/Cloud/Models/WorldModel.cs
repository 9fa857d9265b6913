/*
 * Carries the current world and its improvement time, counted in in-game seconds, between a save
 * and the document.
 */
namespace Mendwell;

public record struct WorldModel(int Level, int ImprovedAt) : IPatch<SavedData>
{
    public WorldModel(SavedData saved) : this(saved.CurrentWorld, saved.InGameSeconds_ImproveWorld) { }

    public readonly void Patch(ref SavedData target) => (target.CurrentWorld, target.InGameSeconds_ImproveWorld) = (Level, ImprovedAt);
}
