/*
 * Stays on offer until Is_No_More_Waiting holds. It replaces the base's following of OnSaved with
 * OnSave.
 */
namespace Mendwell;

public sealed class HUD_NoMoreWaitButtonComponent : HUD_OfferButton
{
    public required Button button;
    public Action? OnPress_Button;

    protected override Button Button => button;

    protected override bool IsOffered => !Service.BlockTime.Is_No_More_Waiting;

    protected override void FollowSaves(bool condition)
    {
        condition.Subscribe(ref Service.Data.OnSave, Check);
        // The first check is made here, without waiting for a save.
        if (condition)
            Check();
    }

    protected override void RaisePress() => OnPress_Button?.Invoke();
}
