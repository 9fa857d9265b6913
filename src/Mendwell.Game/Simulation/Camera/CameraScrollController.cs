using static Mendwell.CameraManager;

namespace Mendwell;

/// <summary>Zooms the camera: by a pinch, by the wheel, or back to its first size while it travels.</summary>
public sealed class CameraScrollController
{
    private const float ZoomPerNotch = 1.13f;

    public float init_orto_size = 25;
    public required SmoothTransition smooth_zoom;

    /// <summary>The sizes at which <see cref="proyectionPercentage"/> is 1 and 0.</summary>
    public required Vector2 minMax_projectionSize;
    public float proyectionPercentage;

    private OrthoCamera cam = null!;
    private float input_scroll_zoom;

    private float Get_ProyectionPercent => 1 - (minMax_projectionSize.X - cam.Size) / (minMax_projectionSize.X - minMax_projectionSize.Y);

    public void Init(OrthoCamera camera)
    {
        cam = camera;
        cam.Size = smooth_zoom.target = init_orto_size;
        proyectionPercentage = Get_ProyectionPercent;
    }

    public void Update_Status_PressX2(Status status)
    {
        input_scroll_zoom = status switch
        {
            Status.NoPressing or Status.Pressing => WheelInput(),
            Status.PressingX2 when WorldFingers.Pair(out Finger t0, out Finger t1) =>
                Vector2.Distance(t0.Position - t0.Delta, t1.Position - t1.Delta) - Vector2.Distance(t0.Position, t1.Position),
            Status.Target => Maths.Clamp01(smooth_zoom.Intensity_speed) * (init_orto_size - cam.Size),
            _ => input_scroll_zoom,
        };
        smooth_zoom.Update_Delta(input_scroll_zoom);
        smooth_zoom.Update_Output(cam.Size);
        cam.Size = smooth_zoom.Output;
        OnZoomOutput.Invoke(cam.Size);
        proyectionPercentage = Get_ProyectionPercent;
    }

    // The pinch that would do what the wheel asks. Turns over the interface have been taken already.
    private float WheelInput() => smooth_zoom.target * (MathF.Pow(ZoomPerNotch, -Touches.TakeWheel()) - 1) / smooth_zoom.Intensity_delta;
}
