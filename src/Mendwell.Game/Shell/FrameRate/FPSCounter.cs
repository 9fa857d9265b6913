/*
 * Gathers frame-rate statistics in memory from the stored record, adding one sample a frame.
 */
namespace Mendwell;

public sealed class FPSCounter : Component
{
    public FPSData Data { get; private set; } = null!;

    public void GenerateData() => Data.Restart();

    protected override void OnCreate() => Data = Service.FPS.Data;

    protected override void OnEnable() => App.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => App.FocusChanged -= OnFocusChanged;

    protected override void OnFrame() => Data.Update();

    private void OnFocusChanged(bool hasFocus)
    {
        // Losing focus is the only moment this class writes the statistics back.
        if (!hasFocus)
            Service.FPS.Data = Data;
    }
}
