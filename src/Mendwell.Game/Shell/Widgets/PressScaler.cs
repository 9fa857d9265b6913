/*
 * Holds the pressed state and works out the scale, but applies nothing: a subclass must call
 * NextScale in its update and write the result.
 */
namespace Mendwell;

/// <summary>Shrinks a node while the pointer is down on this one.</summary>
public abstract class PressScaler : FrameWidget, IPressHandler
{
    public bool isPressed;
    public Vector3 minSize = Vector3.One;
    public Vector3 maxSize = Vector3.One;
    public float speed_Transition_Size = 1.5f;

    public void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public void OnPointerUp(PointerEvent pointer) => isPressed = false;

    /// <summary>
    /// Starts from the scale given, so a release halfway turns back without a jump.
    /// </summary>
    protected Vector3 NextScale(Vector3 scale) =>
        Maths.MoveTowards(scale, isPressed ? minSize : maxSize, speed_Transition_Size * GameTime.Delta);
}
