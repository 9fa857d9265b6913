/*
 * Shares the showing, hiding and press sound of the offer buttons. Check sets the node from
 * IsOffered and calls Render only if it is shown; a press plays the sound, then calls RaisePress.
 * As a hidden button hears no saves, something outside must call Check to bring it back.
 */
namespace Mendwell;

/// <summary>A button that hides itself while it has nothing to offer. Hidden, it listens to nothing.</summary>
public abstract class HUD_OfferButton : Module
{
    protected abstract Button Button { get; }

    protected abstract bool IsOffered { get; }

    public void Check()
    {
        if (!IsAlive)
            return;

        Node.Active = IsOffered;
        if (Node.Active)
            Render();
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(Button, Press);
        FollowSaves(condition);
    }

    protected virtual void FollowSaves(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, Check);

    protected virtual void Render() { }

    protected abstract void RaisePress();

    private void Press()
    {
        Service.Audio.Play(GeneralSounds._30_Sonidos_Ofertas);
        RaisePress();
    }
}
