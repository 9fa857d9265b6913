/*
 * Runs the real game on a display of its own and lets a caller drive its window and read its log.
 * The constructor starts Xvfb, takes the display's number from its output, then starts openbox
 * there. StartGame and OnWindow launch through Start, which keeps each process on one stack that
 * Dispose empties from the top.
 */
using System.ComponentModel;
using System.Diagnostics;
using Mendwell.Desktop;

namespace Mendwell.Playtest;

/// <summary>An unseen X display with a window manager. What was started on it ends with it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<Process> started = [];
    private readonly string? display;

    public VirtualDesktop()
    {
        // With -displayfd 1, Xvfb picks a free display and prints its number once it is ready, so
        // ReadLine both waits for it and gives, say, "99" for ":99".
        display = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1920x1200x24").StandardOutput.ReadLine();
        Start("openbox");
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    /// <summary>The log of the game that runs, or last ran, on a data folder.</summary>
    public static string ReadLog(string folder)
    {
        string log = Path.Join(folder, PlayerLog.FileName);
        if (!File.Exists(log))
            return "";

        // Shares writing as well as reading, because the game may still hold the log open.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public static bool HasStarted(string folder) => ReadLog(folder).Contains("---- END ----");

    /// <summary>Starts the real executable.</summary>
    public Process StartGame(string folder, Vector2 size) =>
        Start(Path.Join(AppContext.BaseDirectory, "Mendwell"), "--size", $"{size.X}x{size.Y}", "--data-dir", folder);

    public Process Start(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (command.Environment["DISPLAY"], command.Environment["MESA_SHADER_CACHE_DISABLE"]) = (display, "true");
        // A program that prefers Wayland would otherwise open on the user's own session.
        command.Environment.Remove("WAYLAND_DISPLAY");
        try
        {
            started.Push(Process.Start(command)!);
            // Drains the error pipe, which could fill and block the process. Standard output is
            // left to the caller, as the constructor needs.
            started.Peek().BeginErrorReadLine();
            return started.Peek();
        }
        catch (Win32Exception)
        {
            // The constructor calls Start too, and if it throws, nobody holds an object to
            // dispose, so what already runs is ended here.
            Dispose();
            throw new PlayException($"{program} could not be started. This needs Linux with Xvfb, openbox and xdotool.");
        }
    }

    /// <summary>Runs a chain of xdotool's commands on the game's window.</summary>
    public void OnWindow(params string[] commands)
    {
        // The search selects the window whose whole name matches, and the chained commands then
        // act on it. At least one command is needed.
        Process tool = Start("xdotool", ["search", "--onlyvisible", "--name", "^Mendwell$", .. commands]);
        if (!tool.WaitForExit(TimeSpan.FromMinutes(1)) || tool.ExitCode != 0)
            throw new PlayException($"xdotool {commands[0]} failed.");
    }

    public void Dispose()
    {
        // Last started goes first, so games end before the display under them. The emptied stack
        // makes a second call harmless.
        while (started.TryPop(out Process? process))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
