/*
 * Animates one star of a rating row between off and on. A press publishes the star's sibling
 * index, and each subscribed star compares that with its own to set isOn. The frame hook then
 * moves progress toward 1 or 0 and derives the icon's scale and turn from it.
 */
namespace Mendwell;

/// <summary>One of a row of stars. Pressing it lights it and those before it.</summary>
public sealed class UIRateUsStarComponent : Module
{
    public required Image img_background;
    public required Image img_icon;
    public required Button button;
    public bool isOn;

    /// <summary>Progress a second.</summary>
    public required float speed;
    public required Func<float, float> curve_scale;

    /// <summary>Gives whole turns.</summary>
    public required Func<float, float> curve_rotation;
    public float progress;

    private float Target => isOn ? 1 : 0;

    /// <summary>
    /// Starting at the target shows a star that is already on without playing its animation.
    /// </summary>
    protected override void OnCreate() => progress = Target;

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(button, Press);
        Middleware<int>.Subscribe_Publish(condition, Key.RateUs_OnPressStarIndex, OnPressStarIndex);
    }

    protected override void OnFrame()
    {
        progress = Maths.MoveTowards(progress, Target, speed * GameTime.Delta);
        img_icon.Node.LocalScale = new Vector3(curve_scale(progress));
        img_icon.Node.LocalRotation = Maths.Euler(0, 0, curve_rotation(progress) * 360);
    }

    private void Press() => Middleware<int>.Invoke_Publish(Key.RateUs_OnPressStarIndex, Node.SiblingIndex);

    /// <summary>
    /// A press on index 2 turns on siblings 0, 1 and 2 and turns off 3 and 4.
    /// </summary>
    private void OnPressStarIndex(int index) => isOn = index >= Node.SiblingIndex;
}
