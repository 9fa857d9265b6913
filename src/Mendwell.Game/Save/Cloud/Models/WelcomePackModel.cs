/*
 * Carries the welcome pack's start time out of a save and back unchanged.
 */
namespace Mendwell;

public record struct WelcomePackModel(DateTime Start) : IPatch<SavedData>
{
    public WelcomePackModel(SavedData saved) : this(saved.welcomePackBeginsAt) { }

    public readonly void Patch(ref SavedData target) => target.welcomePackBeginsAt = Start;
}
