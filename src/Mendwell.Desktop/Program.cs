/*
 * Main parses the command line and turns a StartException into one line on the error stream and
 * exit code 1. Run builds the parts in the order they need one another, and they are disposed in
 * reverse, so the folder and its log outlast the loop, renderer and window.
 */
using System.Globalization;
using Mendwell.Content;

namespace Mendwell.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Figures read alike on every machine. The language is the interface culture, which stays the system's.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Options options = Options.Parse(arguments);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else
                Run(options);
            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"Mendwell: {exception.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Run(Options options)
    {
        // Claimed first, so a second copy on the same folder stops before it opens a window.
        using var folder = new DataFolder(options.DataDir ?? DataFolder.Default);
        Icons.PrepareAll();
        using var window = new GameWindow(options.Size);
        using var renderer = new FrameRenderer(window);
        var host = new DesktopHost(folder, new DesktopDevice(window));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => host.Write(LogLevel.Exception, $"{crash.ExceptionObject}");
        host.Write(LogLevel.Info, $"Mendwell {App.Version} on {window.Description}");

        window.SetIcon(Icons.Named("window"));
        using var loop = new GameLoop(host, window, renderer);
        // The runtime has to be launched before the loop, whose frames run on it.
        Runtime.Launch(host, GameCatalogue.Create(options.Cheats));
        loop.Run();
        Runtime.Shutdown();
    }
}
