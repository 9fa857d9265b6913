using System.Diagnostics;

namespace Mendwell.Playtest;

/// <summary>Steps a game and times each frame: its logic and, while there is a viewer, its drawing to the last pixel.</summary>
internal sealed class FrameMeter
{
    private readonly List<Sample> samples = [];

    public Viewer? Viewer { get; set; }

    public PlaySetup Timing(PlaySetup setup) => setup with { Step = Step };

    /// <summary>The frames that pass during some play.</summary>
    public Sample[] During(Action play)
    {
        samples.Clear();
        play();
        return [.. samples];
    }

    private void Step(HeadlessHost host)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopwatch.GetTimestamp();
        host.Step();
        double logic = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        Viewer?.Renderer.Draw();
        Viewer?.Gl.Finish();
        double whole = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        samples.Add(new Sample(logic, whole, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }

    /// <summary>Times are in milliseconds.</summary>
    public readonly record struct Sample(double Logic, double Whole, double Bytes);
}
