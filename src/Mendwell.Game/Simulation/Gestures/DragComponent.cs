namespace Halvern.Relayor.Drag;

/// <summary>
/// Turns one finger's drag into phases of drag, inertia and snap for each axis. Its owner calls <see cref="Update"/> every frame.
/// A "New" action fires in a phase's first frame, an "Old" one in its later frames and a plain one in all.
/// </summary>
public sealed class DragComponent
{
    public bool isClickEnable;

    /// <summary>The speed below which inertia gives way to snapping.</summary>
    public Vector2 limitInertiaToSnap;
    public Vector2 inertiaDamping;

    /// <summary>From the last step of a drag to the speed at its release.</summary>
    public Vector2 inertiaImpulse;

    /// <summary>From the finger's pixels to a step of the drag.</summary>
    public Vector2 speedDelta;

    public bool isClicking;
    public Vector2 inertiaVelocity;
    public Vector2 posDelta;

    /// <summary>1 on each axis that is in that phase.</summary>
    public Vector2 isInertia, isSnap;

    public Action? OnClickEnterNew, OnClickEnterOld, OnClickEnter;
    public Action? OnClickExitNew, OnClickExitOld, OnClickExit;
    public Action? OnDragEnterNew, OnDragEnterOld, OnDragEnter;
    public Action? OnDragExitNew, OnDragExitOld, OnDragExit;
    public readonly Action?[] OnInertiaNew = PerAxis(), OnInertiaOld = PerAxis(), OnInertia = PerAxis();
    public readonly Action?[] OnSnapNew = PerAxis(), OnSnapOld = PerAxis(), OnSnap = PerAxis();
    public readonly Action?[] OnInertiaSnap = PerAxis();

    private Vector2 previousMousePosition;

    public static bool MouseButton => Touches.Count == 1;

    public static Vector2 MousePosition => MouseButton ? Touches.Get(0).Position : Vector2.Zero;

    public void Update() => _UpdateClick();

    private static Action?[] PerAxis() => new Action?[DragService.Data.AXIS.Length];

    private void _UpdateClick()
    {
        if (MouseButton && (isClickEnable || isClicking))
        {
            if (isClicking)
                _OnClickEnterOld();
            else
                _OnClickEnterNew();
            _OnClickEnter();
            return;
        }

        if (isClicking)
            _OnClickExitNew();
        else
            _OnClickExitOld();
        _OnClickExit();
    }

    private void _OnClickEnterNew()
    {
        isClicking = true;
        OnClickEnterNew?.Invoke();
        previousMousePosition = MousePosition;
        isInertia = isSnap = posDelta = Vector2.Zero;
        OnDragEnterNew?.Invoke();
    }

    private void _OnClickEnterOld()
    {
        OnClickEnterOld?.Invoke();
        posDelta = (MousePosition - previousMousePosition) * speedDelta;
        previousMousePosition = MousePosition;
        OnDragEnterOld?.Invoke();
    }

    private void _OnClickEnter()
    {
        OnClickEnter?.Invoke();
        inertiaVelocity = Vector2.Zero;
        OnDragEnter?.Invoke();
    }

    private void _OnClickExitNew()
    {
        isClicking = false;
        OnClickExitNew?.Invoke();
        inertiaVelocity = posDelta * inertiaImpulse;
        OnDragExitNew?.Invoke();
    }

    private void _OnClickExitOld()
    {
        OnClickExitOld?.Invoke();
        OnDragExitOld?.Invoke();
    }

    private void _OnClickExit()
    {
        OnClickExit?.Invoke();
        for (int axis = 0; axis < DragService.Data.AXIS.Length; axis++)
            Coast(axis);
        OnDragExit?.Invoke();
    }

    private void Coast(int axis)
    {
        float damping = GameTime.Delta * inertiaDamping[axis];
        if (MathF.Abs(inertiaVelocity[axis]) >= limitInertiaToSnap[axis])
        {
            Action? entry = isInertia[axis] == 0 ? OnInertiaNew[axis] : OnInertiaOld[axis];
            (isInertia[axis], isSnap[axis]) = (1, 0);
            entry?.Invoke();
            inertiaVelocity[axis] = Maths.MoveTowards(inertiaVelocity[axis], 0, damping);
            OnInertia[axis]?.Invoke();
        }
        else
        {
            Action? entry = isSnap[axis] == 0 ? OnSnapNew[axis] : OnSnapOld[axis];
            (isInertia[axis], isSnap[axis]) = (0, 1);
            entry?.Invoke();
            OnSnap[axis]?.Invoke();
        }

        inertiaVelocity[axis] = Maths.Lerp(inertiaVelocity[axis], 0, damping);
        OnInertiaSnap[axis]?.Invoke();
    }
}
