/*
 * Photographs the tutorial by starting at a given step and following it for a number of taps.
 */
namespace Mendwell.Playtest;

internal sealed class TutorialShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        At("tutorial-welcome", ETutorialStep.Init, taps: 0),
        At("tutorial-treatment", ETutorialStep.Init, taps: 2),
        At("tutorial-upgrade", ETutorialStep.UpgradeDepartment, taps: 3),
        At("tutorial-car-park", ETutorialStep.Parking, taps: 0),
        At("tutorial-reception", ETutorialStep.Reception, taps: 2),
        At("tutorial-quests", ETutorialStep.Quest, taps: 1),
        At("tutorial-vip", ETutorialStep.VIP, taps: 1),
        At("tutorial-worlds", ETutorialStep.NewHospital, taps: 2),
    ];

    /// <summary>
    /// With no taps the picture is of the step's opening prompt. Waiting for the prompt comes
    /// before the two seconds, so they count from when it is there.
    /// </summary>
    private static Shot At(string name, ETutorialStep step, int taps) => new(name, setup =>
        Play.From(Stage.AtTutorial(step), setup: setup).Start().FollowTutorial(taps).Do(game => game.WaitForPrompt()).Wait(2));
}
