/*
 * Moves the clock 0.35 s once, then runs eight frames: normally a single capped step of 0.1 s
 * counts, while in haste later frames make up the rest and stop at 0.35.
 */
namespace Mendwell.Engine.Tests;

public sealed class HasteTests : EngineTest
{
    [Theory]
    [InlineData(false, 0.1)]
    [InlineData(true, 0.35)]
    public void OnlyInHasteIsAStallMadeUpAndNeverBeyondTheClock(bool inHaste, double expected)
    {
        Host.Step();
        double before = GameTime.Seconds;
        App.InHaste = inHaste;
        Host.Clock.Advance(0.35);
        for (int frame = 0; frame < 8; frame++)
            Runtime.Frame();

        Assert.Equal(expected, GameTime.Seconds - before, precision: 4);
    }
}
