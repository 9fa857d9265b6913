/*
 * Scrolls a list by drag, wheel or published index, and eases it to the row at Index. Moving the
 * content picks the nearest row as Index, and Snap steers the content to that row's position.
 * OnFrame calls Snap itself until a drag sets IsDragUpdate; from then on drag.Update raises the
 * events wired in OnSubscription, which follow the finger, coast on inertia and then snap. Index
 * changes are published, so others can both hear and set them.
 */
using Halvern.Relayor.Drag;

namespace Mendwell;

/// <summary>A vertical list that always comes to rest on a row.</summary>
public sealed class ChangeWorldSlider : Module, IDragHandler, IWheelHandler
{
    private const int Vertical = 1;

    public readonly DragComponent drag = new();
    public required RectNode tr_parent;

    /// <summary>Whether a higher index moves the content up.</summary>
    public bool dir;
    public int debg_index;
    private bool _isDragUpdate;
    private int _index;
    private float _target;
    private float _speed;
    private float wheelTurn;

    public int Index
    {
        get => _index;
        set
        {
            // With 5 rows, 9 becomes 4; an empty list gives 0.
            int index = Math.Max(Math.Min(value, ChildCount - 1), 0);
            // This slider hears its own message through SetIndex. The field is assigned before the
            // publish, so the echo finds no change and the exchange stops.
            if (index != _index)
                Middleware<int>.Invoke_Publish(Key.ChangeWorldSlide_OnIndexChange, _index = index);
        }
    }

    public float Position
    {
        get => tr_parent.AnchoredPosition.Y;
        set => tr_parent.AnchoredPosition = tr_parent.AnchoredPosition with { Y = value };
    }

    public float Target { get => _target; set => _target = value; }

    public required float Speed { get => _speed; set => _speed = value; }

    public bool IsDragUpdate { get => _isDragUpdate; set => _isDragUpdate = value; }

    public bool IsClickEnable { get => drag.isClickEnable; set => drag.isClickEnable = value; }

    public float Delta => drag.posDelta.Y;

    public float InertiaVelocity => drag.inertiaVelocity.Y;

    public int Direction => dir ? 1 : -1;

    public int ChildCount => tr_parent.Children.Count;

    private float RowHeight
    {
        get
        {
            // The mean height; a child that is not a RectNode counts as 0, and an empty list gives
            // 0.
            float sum = 0;
            for (int i = 0; i < ChildCount; i++)
                sum += (tr_parent.Children[i] as RectNode)?.Height ?? 0;
            return sum / Math.Max(ChildCount, 1);
        }
    }

    /// <summary>
    /// With dir false and rows of 200, index 2 lies at -400; IndexFromPosition is the inverse.
    /// </summary>
    public float PositionOf(int index) => Direction * index * RowHeight;

    public void OnClickExit() => Index += (int)MathF.Round(Position % RowHeight / RowHeight);

    public void SetDebugIndex() => Index = debg_index;

    public bool OnDragStart(PointerEvent pointer)
    {
        // The rows follow the finger exactly, whatever the window's size.
        var area = (RectNode)Node;
        drag.speedDelta = area.Size / area.ScreenRect.Size;
        // Nothing in this class clears IsDragUpdate again, so the drag component goes on to run
        // inertia and snapping after release.
        return IsDragUpdate = IsClickEnable = true;
    }

    /// <summary>The drag component reads the finger itself.</summary>
    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer) => EndDrag();

    public void OnWheel(float notches)
    {
        // A touchpad turns by fractions of a notch.
        wheelTurn += notches;
        // The cast cuts towards 0 and the rest is carried: three turns of 0.4 make 1.2, which
        // moves one row and keeps 0.2.
        int rows = (int)wheelTurn;
        wheelTurn -= rows;
        Index -= Direction * rows;
    }

    protected override void OnSubscription(bool condition)
    {
        Middleware<int>.Subscribe_Publish(condition, Key.ChangeWorldSlide_OnIndexChange, SetIndex);
        condition.Subscribe(ref drag.OnDragEnterNew, IndexFromPosition);
        condition.Subscribe(ref drag.OnDragEnter, Follow);
        condition.Subscribe(ref drag.OnDragExitNew, EndDrag);
        condition.Subscribe(ref drag.OnInertiaNew[Vertical], Fling);
        condition.Subscribe(ref drag.OnInertia[Vertical], Coast);
        condition.Subscribe(ref drag.OnSnapNew[Vertical], IndexFromPosition);
        condition.Subscribe(ref drag.OnSnap[Vertical], Snap);
    }

    protected override void OnFrame()
    {
        if (IsDragUpdate)
            drag.Update();
        else
            Snap();
    }

    private void SetIndex(int index) => Index = index;

    /// <summary>
    /// At position -330 with dir false and rows of 200 this is 1.65, so row 2. On an empty list the
    /// setter turns whatever the division by 0 yields into 0.
    /// </summary>
    private void IndexFromPosition() => Index = (int)MathF.Round(Direction * Position / RowHeight);

    private void EndDrag() => IsClickEnable = false;

    private void Follow()
    {
        IndexFromPosition();
        Position += Delta;
    }

    private void Fling()
    {
        IndexFromPosition();
        // Set once as inertia starts; Coast then glides to this point while the index tracks the
        // nearest row.
        Target = Position + InertiaVelocity;
    }

    private void Coast()
    {
        IndexFromPosition();
        Glide();
    }

    private void Snap()
    {
        Target = PositionOf(Index);
        Glide();
    }

    /// <summary>
    /// Covers a share of the remaining way each call: with Delta 0.02 and Speed 10, a gap of 100
    /// shrinks to 80, then 64.
    /// </summary>
    private void Glide() => Position = Maths.Lerp(Position, Target, GameTime.Delta * Speed);
}
