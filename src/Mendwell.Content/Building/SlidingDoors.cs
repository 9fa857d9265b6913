/*
 * Builds the front door and moves its leaves between two poses, shut and open. Build wires the
 * animator, the trigger volume and the visibility check to a DoorComponent, and the flag
 * DoorComponent.Opened switches the animator's state. Each state calls Slide, which finds the
 * leaves by their place among the children, so the order in which Build adds them matters.
 */
namespace Mendwell.Content;

/// <summary>The two glass leaves of the front door.</summary>
public static class SlidingDoors
{
    /// <summary>
    /// Half the doorway, so the shut leaves meet at x = 0.
    /// </summary>
    private const float LeafWidth = Entrance.DoorWidth / 2;
    private const float SlideSeconds = 0.35f;

    /// <summary>
    /// Opening stops 0.5 short of a full leaf, so that much of each still stands in the doorway.
    /// </summary>
    private static readonly AnimatorController Sliding = new AnimatorController { FadeSeconds = SlideSeconds }
        .Loop("Shut", 1, motion => Slide(motion.Node, 0, motion.Weight))
        .Loop("Open", 1, motion => Slide(motion.Node, LeafWidth - 0.5f, motion.Weight))
        .OnBool(DoorComponent.Opened, true, "Shut", "Open")
        .OnBool(DoorComponent.Opened, false, "Open", "Shut");

    public static Node Build()
    {
        Node leaves = new Node("Leaves").With(Leaf(-1), Leaf(1));
        // The leaves go first because Slide reads Children[0]. The animator and the visibility
        // check must precede the DoorComponent, which uses the variables they fill.
        return new Node("Front door").With(
            leaves,
            new Animator(Sliding).As(out var animator),
            new TriggerVolume(Bounds.Around(default, new(Entrance.DoorWidth + 2, 4, 11))),
            new OnVisibilityComponent { Bounds = Bounds.Around(new(0, 2, 0), new(2 * Entrance.DoorWidth, 5, 2)) }.As(out var sight),
            new DoorComponent { animator = animator, onVisibility = sight, obj_renderer = leaves });
    }

    /// <summary>
    /// Moves from the present position towards the target by the state's weight, and reaches it at
    /// weight 1. Only the right leaf is measured; the left gets its mirror image.
    /// </summary>
    private static void Slide(Node door, float opening, float weight)
    {
        Node leaves = door.Children[0];
        float x = float.Lerp(leaves.Children[1].LocalPosition.X, LeafWidth / 2 + opening, weight);
        leaves.Children[0].LocalPosition = new Vector3(-x, 0, 0);
        leaves.Children[1].LocalPosition = new Vector3(x, 0, 0);
    }

    /// <summary>
    /// Both sides share one symmetrical model and differ only in where they are placed.
    /// </summary>
    private static Node Leaf(int side) => Model.Shared("Leaf", kit => kit
        .Surface(Materials.Indoors)
        .Mirrored(k => k.Box(new(LeafWidth / 2 - 0.08f, 0, 0), new(0.16f, Entrance.DoorHeight, 0.2f), Color.White))
        .Box(default, new(LeafWidth - 0.3f, 0.35f, 0.18f), Color.White)
        .Box(new(0, Entrance.DoorHeight - 0.16f, 0), new(LeafWidth - 0.3f, 0.16f, 0.18f), Color.White)
        .Relief(new(0, 2.6f, -0.03f), Outline.Cross(0.9f), 0.03f, Color.White)
        .Surface(Materials.Glass)
        .Panel(new(0, Entrance.DoorHeight / 2, 0), new(LeafWidth, Entrance.DoorHeight), Color.Hex(0x8fdcf5, 0.42f)))
        .ToNode("Leaf")
        .At(new(side * LeafWidth / 2, 0, 0));
}
