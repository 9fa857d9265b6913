/*
 * Runs the console's panel and feeds its live rows. Initialize builds the items through the Add
 * methods, some of which subscribe to the public actions here; the relays and OnSecond then raise
 * those actions with new text.
 */
namespace Mendwell;

/// <summary>The developers' console: a button that opens a panel of tools. It exists only when the game is started with cheats.</summary>
public sealed partial class CheatManager : MonoRelay
{
    public required Canvas canvas;
    public required Node obj_container;
    public required Button btn_cheat;
    public Action? OnSecondResponse;
    public Action<string>? OnFPS_TimerResponse;
    public Action<string>? OnFPSVisualStatus;

    [MethodRelay(Key.Cheats_Initialize)]
    public IEnumerator Initialize()
    {
        yield return null;
        // Each item goes to the end of the list, so the order of these calls is the order on the
        // panel.
        AddLanguageItems();
        AddFrameRateItems();
        AddGeneralItems();
        AddCurrencyItems();
        AddCameraItems();
        AddProgressItems();
        yield return null;
    }

    /// <summary>
    /// Switches the whole canvas, while OnPressButton switches only the panel, which therefore
    /// stays open or shut across a toggle.
    /// </summary>
    [MethodRelay(Key.Cheats_Toggle)]
    public void OnToggle() => canvas.Enabled = !canvas.Enabled;

    /// <summary>
    /// Text that arrives before the rows have subscribed is dropped.
    /// </summary>
    [StateRelay(Key.FPS_Timer)]
    public void OnFPS_Timer(string text) => OnFPS_TimerResponse?.Invoke(text);

    [StateRelay(Key.FPS_VisualStatus)]
    public void OnVisualStatus(string text) => OnFPSVisualStatus?.Invoke(text);

    protected override void OnCreate() => obj_container.Active = false;

    protected override void OnRelay(bool condition)
    {
        condition.Subscribe(btn_cheat, OnPressButton);
        Middleware.Subscribe_Publish(condition, Key.OnSecond, OnSecond);
    }

    private void OnPressButton() => obj_container.Active = !obj_container.Active;

    private void OnSecond() => OnSecondResponse?.Invoke();
}
