namespace Mendwell.Content;

/// <summary>
/// The one plan that every building stage is cut from. A corridor runs north from the door with a wing on either side in each
/// row. The first east wing is the lobby; the wards follow, nearest first, so a new stage only ever adds floor.
/// </summary>
public static class FloorPlan
{
    public const int Wards = 11;
    public const int RoomsPerWard = 4;

    /// <summary>A room is a square of this side around its work point, with its door in the middle of the -z side.</summary>
    public const float RoomSize = 12;
    public const float RoomDoorWidth = 4.5f;

    public const float CorridorWidth = 12;
    public const float WingLength = RoomsPerWard * RoomSize;

    /// <summary>A wing is a waiting hall with a row of rooms behind it.</summary>
    public const float WingDepth = 2 * RoomSize;

    public const float TallWall = 5;
    public const float LowWall = 1.3f;
    public const float WallThickness = 0.6f;

    public static readonly Wing Lobby = new(0, East: true);

    public static Wing Ward(int department) => department switch
    {
        0 => new Wing(1, East: true),
        1 => new Wing(0, East: false),
        2 => new Wing(1, East: false),
        _ => new Wing((department + 1) / 2, East: department % 2 == 1),
    };

    public readonly record struct Wing(int Row, bool East)
    {
        public float South => Row * WingDepth;

        /// <summary>The point that far from the corridor's edge and that far north of the wing's south side.</summary>
        public Vector3 Point(float outward, float northward) => new((CorridorWidth / 2 + outward) * (East ? 1 : -1), 0, South + northward);

        /// <summary>The middle of a room; room 0 is next to the corridor.</summary>
        public Vector3 Room(int index) => Point((index + 0.5f) * RoomSize, WingDepth - RoomSize / 2);
    }
}
