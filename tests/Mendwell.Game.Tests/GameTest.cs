using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>Launches a game for each test, and ends it afterwards.</summary>
public abstract class GameTest : IDisposable
{
    protected Play Game { get; init; } = null!;

    protected IEnumerable<string> Logged => Game.Host.Lines.Select(line => line.Message);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
