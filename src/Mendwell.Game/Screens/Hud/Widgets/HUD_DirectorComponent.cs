/*
 * Shows one of two nodes according to whether the General_Manager buff is enabled, and passes
 * presses to OnPressButton. IsEnabled reads the saved data afresh, so the Render that follows a
 * save picks up a hire.
 */
namespace Mendwell;

/// <summary>The director's button, which shows whether one has been hired.</summary>
public sealed class HUD_DirectorComponent : Module
{
    public required Button btn_open;
    public required Node obj_ok;
    public required Node obj_ko;
    public Action? OnPressButton;

    public static bool IsEnabled => Service.Data.Get.Is_EpicBuff_Enabled(EpicBuffData.EpicBuffID.General_Manager);

    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, Render);
        condition.Subscribe(btn_open, Press);
    }

    private void Render() => (obj_ok.Active, obj_ko.Active) = (IsEnabled, !IsEnabled);

    private void Press() => OnPressButton?.Invoke();
}
