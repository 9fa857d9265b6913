using static Mendwell.Content.FloorPlan;
using static Mendwell.Content.HallFittings;

namespace Mendwell.Content;

/// <summary>A ward without its rooms: the waiting hall, the outer walls and the line that leads to it from the door.</summary>
public static class WardHall
{
    /// <summary>The wall of the wing in front hides this much of a hall, so nobody is let into it.</summary>
    private const float BlindStrip = 2.2f;

    /// <summary>For each department, what stands against the rooms' wall and what fills the far end of the hall.</summary>
    private static readonly (Fitting AtWall, Fitting AtEnd)[] Attractions =
    [
        (Aquarium, Lounge(Palette.Departments[0])),
        (Bookcase, PlayCorner),
        (Sideboard, Pond),
        (Aquarium, Lounge(Palette.Departments[3])),
        (Planter, PlayCorner),
        (Bookcase, CafeTable),
        (Aquarium, Lounge(Palette.Departments[6])),
        (Planter, Piano),
        (Sideboard, Pond),
        (Bookcase, Piano),
        (Aquarium, Lounge(Palette.Departments[10])),
    ];

    public static Node Model(int department)
    {
        Wing wing = Ward(department);
        Node hall = BuildingPart.Shared($"Ward {department}", part =>
        {
            Color color = Palette.Departments[department];
            part.Kit.Surface(Materials.Indoors);
            Floor(part, wing, color);
            Walls(part, wing, department);
            Furnish(part, wing, department);
        });
        return hall.With(WallSign.OnSignpost(department, SignPost(wing)));
    }

    /// <summary>Whichever corner by the corridor leaves the first room in full view.</summary>
    private static Vector3 SignPost(Wing wing) => wing.East ? wing.Point(0.6f, 2.4f) : wing.Point(1.8f, RoomSize - 0.7f);

    private static void Floor(BuildingPart part, Wing wing, Color color)
    {
        // The lines of nearer wards run further out, so that none crosses another.
        float lane = -2.9f - 0.55f * wing.Row;
        part.Declare(NavKind.Floor, wing.Point(0, 0), wing.Point(WingLength, WingDepth))
            .Chequer(wing.Point(0, 0), wing.Point(WingLength, RoomSize), color.Lighter(0.56f), color.Lighter(0.46f))
            .Paint(wing.Point(0, 0), wing.Point(0.5f, RoomSize), color, layer: 1)
            .Paint(wing.Point(lane, 0) with { Z = 3 }, wing.Point(lane + 0.24f, 6.98f), color, layer: 2)
            .Paint(wing.Point(lane, 6.62f), wing.Point(0, 6.98f), color, layer: 2);

        // The line goes on through the hall in white, and branches off to each door.
        part.Paint(wing.Point(0.5f, 6.62f), wing.Point(30, 6.98f), Color.White, layer: 2);
        for (float door = RoomSize / 2; door <= 30; door += RoomSize)
        {
            Vector3 fork = wing.Point(door, 6.8f);
            part.Paint(wing.Point(door - 0.18f, 6.8f), wing.Point(door + 0.18f, RoomSize), Color.White, layer: 2);
            part.Kit.Disc(fork with { Y = 0.08f }, 1, Color.White).Disc(fork with { Y = 0.09f }, 0.6f, color);
        }

        foreach (float seats in (float[])[12, 24])
            part.Paint(wing.Point(seats - 4, 7.8f), wing.Point(seats + 4, 11.8f), color.Lighter(0.82f), layer: 1, radius: 0.8f);

        // Bare screed, seen while a room is being refitted.
        part.Kit.Tile(wing.Point(WingLength / 2, WingDepth - RoomSize / 2) with { Y = -0.03f }, new(WingLength, RoomSize), Palette.Paper);
    }

    private static void Walls(BuildingPart part, Wing wing, int department)
    {
        const float Outer = WingLength + WallThickness / 2;
        Color color = Palette.Departments[department];
        bool isFront = wing.Row == 0;
        float height = wing.East ? TallWall : LowWall;
        part.Wall(wing.Point(Outer, isFront ? -WallThickness / 2 : 0), wing.Point(Outer, WingDepth), height, color);
        if (isFront)
            part.Wall(wing.Point(0.6f, 0), wing.Point(WingLength, 0), LowWall);
        else
            part.Declare(NavKind.Furniture, wing.Point(0, 0), wing.Point(WingLength, BlindStrip));
        if (wing.East)
        {
            part.Window(wing.Point(WingLength, 18), Fitting.FacingWest, 6).Window(wing.Point(WingLength, 8.6f), Fitting.FacingWest);
            part.Kit.At(wing.Point(WingLength, 4), Fitting.FacingWest, WallArt.Poster(department));
        }

        // The rooms bring their own walls, but are gone for a moment during a refit, and no path may be planned through them then.
        const float Jamb = (RoomSize - RoomDoorWidth) / 2;
        part.Declare(NavKind.Wall, wing.Point(0, WingDepth), wing.Point(WingLength, WingDepth));
        for (float edge = 0; edge <= WingLength; edge += RoomSize)
        {
            part.Declare(NavKind.Wall, wing.Point(edge, RoomSize), wing.Point(edge, WingDepth)).Declare(
                NavKind.Wall, wing.Point(Math.Max(0, edge - Jamb), RoomSize), wing.Point(Math.Min(WingLength, edge + Jamb), RoomSize));
        }
    }

    private static void Furnish(BuildingPart part, Wing wing, int department)
    {
        (Fitting atWall, Fitting atEnd) = Attractions[department];
        part.Put(Signpost(Palette.Departments[department]), SignPost(wing))
            .Put(atWall, wing.Point(36, RoomSize - 0.9f))
            .Put(atEnd, wing.Point(42.5f, 5.2f))
            .Put(department % 2 == 0 ? Fern : Palm, wing.Point(36.5f, 4.4f))
            .Put(Magazines, wing.Point(33, 4.6f))
            .Put(WaterCooler, wing.Point(46.2f, RoomSize - 1));
        if (wing.East)
            part.Put(Fern, wing.Point(1.6f, RoomSize - 0.9f));
        if (wing.Row > 0)
            return;

        foreach (float outward in (float[])[8, 18, 28])
            part.Put(Planter, wing.Point(outward, 1.2f));
    }
}
