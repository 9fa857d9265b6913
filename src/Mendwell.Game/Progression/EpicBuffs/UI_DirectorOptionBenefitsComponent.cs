namespace Mendwell;

/// <summary>Shows one thing to the owners of the general manager and another to everyone else.</summary>
public sealed class UI_DirectorOptionBenefitsComponent : Module
{
    public required Node obj_withDirector;
    public required Node obj_withouthDirector;

    protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, Render);

    private void Render()
    {
        obj_withDirector.Active = Service.EpicBuff.IsEnable(EpicBuffData.EpicBuffID.General_Manager);
        obj_withouthDirector.Active = !obj_withDirector.Active;
    }
}
