/*
 * Lays out the manager's office: Furnish draws it into a part that is still being shaped,
 * TapTargets makes the boxes that can be tapped, and Balloon makes the upgrade sign above the
 * chair. Much of it is placed from Chair, West and South, so a change to those moves drawing and
 * tap boxes together, but a few points are plain numbers and must be moved by hand.
 */
using static Mendwell.Content.FloorPlan;
using static Mendwell.Content.LobbyHall;

namespace Mendwell.Content;

/// <summary>The manager's corner of the lobby.</summary>
public static class ControlCentre
{
    public const float West = 39;
    public const float South = 13;

    /// <summary>Where the manager's feet are.</summary>
    public static readonly Vector3 Chair = new(46.5f, 0, 19.4f);

    /// <summary>The first target's own position is where the camera goes.</summary>
    public static Node TapTargets()
    {
        Vector3 focus = Places.FocusFor(Chair);
        return new Node("Centre of control").With(
            Target("Office", focus, new(West, 0, South), new(East, 1.5f, WingDepth)).With(new CameraSubject(Places.FocusGap)),
            Target("Charts", Chair, new(West, 0, Back - 0.4f), new(East, TallWall, WingDepth)),
            Target("Window", Chair, new(East - 0.4f, 0, South), new(East, TallWall, WingDepth)));
    }

    public static Node Balloon() => Balloons.Upgrade(UIData.IconType.Manager_LevelUp).Node.At(Chair with { Y = 5 });

    public static void Furnish(BuildingPart part)
    {
        var carpet = Color.Hex(0x6f86c9);
        // The west wall runs half a thickness past the corner and the south wall starts half a
        // thickness in, so they meet without overlapping. The Wall area then covers the whole
        // office, not only its edges.
        part.Chequer(new(West, 0, South), new(East, 0, WingDepth), carpet, carpet.Lighter(0.08f))
            .Wall(new(West, 0, South - WallThickness / 2), new(West, 0, Back), LowWall, Palette.Sky)
            .Wall(new(West + WallThickness / 2, 0, South), new(East, 0, South), LowWall, Palette.Sky)
            .Declare(NavKind.Wall, new(West, 0, South), new(East, 0, WingDepth))
            .Paint(Chair + new Vector3(-5, 0, -4.6f), Chair + new Vector3(5, 0, 2.6f), Palette.Sky.Lighter(0.5f), layer: 1, radius: 1.5f)
            .Window(new(East, 0, 17), Fitting.FacingWest)
            .Put(HallFittings.ManagersDesk, Chair - new Vector3(0, 0, 1.4f))
            .Put(HallFittings.Files, new(East - 0.7f, 0, 21.4f), Fitting.FacingWest)
            .Put(HallFittings.Palm, new(West + 1.6f, 0, Back - 1.3f))
            .Put(HallFittings.Fern, new(East - 1.4f, 0, South + 1.6f));
        part.Kit.At(Chair + new Vector3(0, 0, Person.SeatSetback), Seats.Shape(Palette.Coral)).At(new(47.2f, 0, Back), WallArt.Charts);
    }

    /// <summary>
    /// The corners come in building coordinates and are made relative to the node, so the box stays
    /// put wherever the node stands: Charts starts at x = 39 - 46.5 = -7.5.
    /// </summary>
    private static Node Target(string name, Vector3 at, Vector3 corner, Vector3 opposite) =>
        new Node(name).At(at).With(new InteractableComponent(), new PickBox(BuildingPart.Between(corner - at, opposite - at)));
}
