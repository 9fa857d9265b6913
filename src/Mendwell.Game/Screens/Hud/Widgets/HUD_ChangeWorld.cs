namespace Mendwell;

/// <summary>Marks the world list's button while the next world can be bought.</summary>
public sealed class HUD_ChangeWorld : Module
{
    public required Image img_alertNewWorld;

    protected override void OnCreate() => img_alertNewWorld.Enabled = false;

    protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, Render);

    private void Render() => img_alertNewWorld.Enabled = GeneralScriptableData.CanBuyNextWorld;
}
