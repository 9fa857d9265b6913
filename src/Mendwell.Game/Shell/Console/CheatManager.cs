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

    [MethodRelay(Service.Cheat.InitializeKey)]
    public IEnumerator Initialize()
    {
        yield return null;
        AddLanguageItems();
        AddFrameRateItems();
        AddGeneralItems();
        AddCurrencyItems();
        AddCameraItems();
        AddProgressItems();
        yield return null;
    }

    [MethodRelay(Service.Cheat.ToggleKey)]
    public void OnToggle() => canvas.Enabled = !canvas.Enabled;

    [StateRelay(Service.FPS.TimerKey)]
    public void OnFPS_Timer(string text) => OnFPS_TimerResponse?.Invoke(text);

    [StateRelay(Service.FPS.VisualStatusKey)]
    public void OnVisualStatus(string text) => OnFPSVisualStatus?.Invoke(text);

    protected override void OnCreate() => obj_container.Active = false;

    protected override void OnRelay(bool condition)
    {
        condition.Subscribe(btn_cheat, OnPressButton);
        Middleware.Subscribe_Publish(condition, InGameSecondsCounter_Module.OnSecondKey, OnSecond);
    }

    private void OnPressButton() => obj_container.Active = !obj_container.Active;

    private void OnSecond() => OnSecondResponse?.Invoke();
}
