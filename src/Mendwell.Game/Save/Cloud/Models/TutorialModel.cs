/*
 * Carries the tutorial step and step list as ints, cast back to the enum unchecked; a null list
 * becomes empty both ways.
 */
namespace Mendwell;

public record struct TutorialModel(int Step, int[]? Steps) : IPatch<SavedData>
{
    public TutorialModel(SavedData saved) : this((int)saved.tutorialStep, [.. saved.tutorial_steps?.Select(step => (int)step) ?? []]) { }

    public readonly void Patch(ref SavedData target)
    {
        target.tutorialStep = (ETutorialStep)Step;
        target.tutorial_steps = [.. Steps?.Select(step => (ETutorialStep)step) ?? []];
    }
}
