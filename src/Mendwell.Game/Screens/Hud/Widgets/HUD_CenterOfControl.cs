namespace Mendwell;

/// <summary>Marks the overview's button while there is a hint or a department to build.</summary>
public sealed class HUD_CenterOfControl : MonoRelay
{
    public required Image img_alert;

    protected override void OnRelay(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, Render);

    [StateRelay(Key.OnCurrentHint)]
    private void OnCurrentHint(string hint) => Render();

    private void Render() => img_alert.Enabled = Service.Manager.Display_HUD_Hint_Alert;
}
