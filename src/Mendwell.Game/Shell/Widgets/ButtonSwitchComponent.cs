/*
 * Shows a state that is set from outside: the setter swaps the background at once, while OnUpdate
 * slides the pivot to its new side over the next frames.
 */
namespace Mendwell;

/// <summary>The look of an on/off switch. Whoever listens to its button decides the state.</summary>
public sealed class ButtonSwitchComponent : FrameWidget
{
    public Vector2 currentPivot = Vector2.One;
    public required Button button;
    public required RectNode rectTransform;
    public float speed_switch = 8;
    public required Image img_background;
    public required Sprite spr_on;
    public required Sprite spr_off;
    private bool _isSwitchOn;

    public bool IsSwitchOn
    {
        get => _isSwitchOn;
        set
        {
            _isSwitchOn = value;
            img_background.Sprite = value ? spr_on : spr_off;
        }
    }

    public override void OnUpdate()
    {
        // X runs from 0 for off to 1 for on; at speed 8 a full slide takes an eighth of a second.
        currentPivot.X = Maths.MoveTowards(currentPivot.X, _isSwitchOn ? 1 : 0, speed_switch * GameTime.Delta);
        rectTransform.Pivot = currentPivot;
    }

    protected override void OnStart() => currentPivot = rectTransform.Pivot;
}
