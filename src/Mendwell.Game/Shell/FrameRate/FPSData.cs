namespace Mendwell;

/// <summary>Running statistics of the frame rate. The properties, in this order, are the layout of their file.</summary>
[Serializable]
public sealed class FPSData
{
    public const int FPS_30 = 30;
    public const int FPS_60 = 60;
    public const int FPS_30_TOTAL = 900;
    public const int LIMIT_FRAMECOUNT = 18000;

    private const float Smoothing = 0.1f;

    public FPSData() => Restart();

    /// <summary>The smoothed frame time in seconds.</summary>
    public float DeltaTime { get; set; }

    public float Min { get; set; }

    public float Avg { get; set; }

    public float Max { get; set; }

    public float Total { get; set; }

    public int FrameCount { get; set; }

    public float FPS { get; set; }

    public static float Smoothed(float frameTime) => frameTime + (GameTime.UnscaledDelta - frameTime) * Smoothing;

    /// <summary>Whole frames a second; 0 before any time has passed.</summary>
    public static float RateOf(float frameTime) => MathF.Round(1 / frameTime) is var rate && float.IsFinite(rate) ? rate : 0;

    public void Restart()
    {
        FrameCount = 0;
        FPS = Avg = FPS_30;
        Min = FPS_60;
        Max = Total = 0;
    }

    public void Update()
    {
        DeltaTime = Smoothed(DeltaTime);
        FPS = Math.Clamp(RateOf(DeltaTime), 0, FPS_60);
        Total += FPS;
        FrameCount++;
        Min = MathF.Min(Min, FPS);
        Max = MathF.Max(Max, FPS);
        Avg = MathF.Min(MathF.Max(Total / FrameCount, Min), Max);
        if (FrameCount <= LIMIT_FRAMECOUNT)
            return;

        // Halving both keeps the average, and lets recent frames go on moving it.
        FrameCount /= 2;
        Total /= 2;
    }
}
