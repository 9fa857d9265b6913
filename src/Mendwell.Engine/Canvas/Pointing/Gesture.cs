/*
 * Turns one finger's movement into calls on the handlers beneath it. Begin comes first, then
 * Follow for each move, then End. Begin settles which node owns the press, Follow sends the drag
 * and keeps hover in step with the hit, and End clicks only if the finger lifts over that owner.
 * Release clears the owner, which is how a drag taken by another node cancels the click.
 */
namespace Mendwell.Engine;

/// <summary>One finger on the interface, from its landing to its lifting.</summary>
internal sealed class Gesture(Vector2 origin)
{
    // In canvas units: a finger that stays this near is tapping.
    private const float DragDistance = 20;

    private readonly List<IPressHandler> pressed = [];
    private List<IHoverHandler> hovered = [];
    private List<IHoverHandler> hoveredBefore = [];
    private RectNode? landedOn;
    private Node? owner;
    private IDragHandler? dragged;
    private bool hasTravelled;
    private PointerEvent pointer = new(origin, Vector2.Zero, origin);

    public RectNode? Hit { get; private set; }

    public void Begin()
    {
        Hit = landedOn = HitTest.At(origin);
        if (Handlers.Over<ScrollView>(Hit) is { } list)
        {
            // A touch that catches a flying list belongs to the list, so the item beneath hears no
            // press or click. This is read before Stop is called.
            if (list.IsFlying)
                landedOn = list.RectNode;
            list.Stop();
        }

        owner = Handlers.Owner(landedOn);
        Hover(Hit);
        Handlers.Collect(landedOn, owner, pressed);
        foreach (IPressHandler handler in pressed)
            Handlers.Send(handler, pointer, static (target, pointer) => target.OnPointerDown(pointer));
    }

    public void Follow(Vector2 position)
    {
        pointer = new PointerEvent(position, position - pointer.Position, origin);
        if (!hasTravelled && Vector2.Distance(position, origin) > DragDistance * CanvasSpace.PixelsPerUnit)
        {
            hasTravelled = true;
            OfferDrag();
        }

        if (dragged is not null)
            Handlers.Send(dragged, pointer, static (target, pointer) => target.OnDrag(pointer));

        Hit = HitTest.At(position);
        if (!hasTravelled && HasSlippedAway())
            Hit = landedOn;
        Hover(Hit);
    }

    public void End(bool lifted)
    {
        // Read before Release clears the owner. If a drag on another node has taken over, the
        // owner is already null and nothing is clicked.
        Node? clicked = lifted && Handlers.Owner(Hit) == owner ? owner : null;
        Release();
        if (dragged is not null)
            Handlers.Send(dragged, pointer, static (target, pointer) => target.OnDragEnd(pointer));

        List<IClickHandler> handlers = [];
        Handlers.Collect(clicked, clicked, handlers);
        foreach (IClickHandler handler in handlers)
            Handlers.Send(handler, pointer, static (target, pointer) => target.OnClick(pointer));
        Hover(null);
    }

    // A button that sinks or shrinks from under a resting finger is still pressed. One that is covered by another canvas is not.
    private bool HasSlippedAway() =>
        landedOn is { ActiveInHierarchy: true } && owner is not null && Hit != landedOn && CanvasGroup.Over(landedOn).BlocksPointer
        && landedOn.FindAbove<Canvas>() is { IsRunning: true, TakesPointer: true } canvas
        && (Hit?.FindAbove<Canvas>() is not { } other || other == canvas || other.SortOrder < canvas.SortOrder);

    /// <summary>
    /// Asks from the landing node upward and stops at the first handler that accepts. A taker on
    /// the owner's own node leaves the press alone, so lifting there can still click.
    /// </summary>
    private void OfferDrag()
    {
        List<IDragHandler> candidates = [];
        Handlers.Collect(landedOn, null, candidates);
        // The first event of a drag carries the whole way from the landing: from (100, 100) to
        // (130, 100) it is (30, 0), however small the last step was.
        pointer = pointer with { Delta = pointer.Position - origin };
        dragged = candidates.Find(candidate => candidate.OnDragStart(pointer));
        if (dragged is Component taker && taker.Node != owner)
            Release();
    }

    private void Release()
    {
        foreach (IPressHandler handler in pressed)
            Handlers.Send(handler, pointer, static (target, pointer) => target.OnPointerUp(pointer));
        pressed.Clear();
        owner = null;
    }

    /// <summary>
    /// The two lists swap roles, and Collect clears the one it fills. A handler in both hears
    /// nothing, and exits go out before enters.
    /// </summary>
    private void Hover(Node? hit)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        Handlers.Collect(hit, null, hovered);
        foreach (IHoverHandler handler in hoveredBefore)
        {
            if (!hovered.Contains(handler))
                Handlers.Send(handler, pointer, static (target, pointer) => target.OnPointerExit(pointer));
        }

        foreach (IHoverHandler handler in hovered)
        {
            if (!hoveredBefore.Contains(handler))
                Handlers.Send(handler, pointer, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }
}
