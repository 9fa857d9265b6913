namespace Mendwell.Engine.Tests;

/// <summary>Launches an empty headless game for each test, which fails if an exception is left in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Runtime.Launch(Host, Catalogue);

    protected HeadlessHost Host { get; } = new();

    protected Catalogue Catalogue { get; } = new();

    public void Dispose()
    {
        Runtime.Shutdown();
        Assert.Empty(Host.Exceptions);
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a tree into the running scene.</summary>
    protected static T Place<T>(T node) where T : Node
    {
        SceneLoader.Loaded[0].AddRoot(node);
        return node;
    }
}
