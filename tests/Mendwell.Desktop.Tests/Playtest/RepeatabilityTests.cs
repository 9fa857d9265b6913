/*
 * Plays one crowd scene three times and compares where its agents end up, to show that the seed
 * decides the run.
 */
using Mendwell.Playtest;

namespace Mendwell.Desktop.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_run()
    {
        Vector3[] first = Places(seed: 7);

        Assert.NotEqual(first, Places(seed: 8));
        Assert.Equal(first, Places(seed: 7));
    }

    private static Vector3[] Places(int seed)
    {
        using Play game = Play.Showing(() => CrowdScene.Build(people: 30), new PlaySetup { Seed = seed });
        game.Tap("Ward 9/INVITE").Tap("Ward 1/INVITE").Wait(20);
        // The 30 people and both invited ones must be counted, or equal places would prove little.
        Assert.Equal("32", game.Label("Patients/Value"));
        return [.. SceneLoader.Loaded[0].Roots[0].FindAll<NavAgent>().Select(agent => agent.Node.Position)];
    }
}
