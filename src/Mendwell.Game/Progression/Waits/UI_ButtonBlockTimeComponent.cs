/*
 * Shows the time left of one wait on a button and passes presses on to OnPress. The label is
 * rewritten from BlockTime_UI.Remaining when Type is set, on half updates and on saves, and is
 * blank when no such wait is stored.
 */
namespace Mendwell;

/// <summary>A button whose label counts a wait down.</summary>
public sealed class UI_ButtonBlockTimeComponent : Module, IUpdater<IHalfUpdate>
{
    public Action? OnPress;
    public required TextUI TextUI;
    public required Button Button;
    private Data_BlockTime.Type type = Data_BlockTime.Type.NO;

    public Data_BlockTime.Type Type
    {
        get => type;
        set
        {
            type = value;
            OnUpdate();
        }
    }

    public void OnUpdate() => TextUI.text = Service.BlockTime_UI.Remaining(type);

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe(condition);
        condition.Subscribe(Button, Press);
        Service.Data.OnSaved.Subscribe_Void(condition, OnUpdate);
    }

    private void Press() => OnPress?.Invoke();
}
