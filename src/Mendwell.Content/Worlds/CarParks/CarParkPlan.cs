namespace Mendwell.Content;

/// <summary>
/// The one plan that every car park is a part of. Cars come up a drive in the west, go east along an aisle between two rows
/// of slots and leave down a drive in the east. The ramps to the underground lie between the two drives, by the road.
/// </summary>
public static class CarParkPlan
{
    public const int Levels = 10;
    public const float SlotWidth = 4.5f;
    public const float Aisle = -21;
    public const float AisleHalfWidth = 5;
    public const float RowDepth = 8;
    public const float DriveHalfWidth = 3.25f;
    public const float RampLine = -39;
    public const float Gate = Site.Kerb + 1;

    /// <summary>The mouths of the ramps down and up.</summary>
    public const float RampDown = -33;
    public const float RampUp = 19;
    public const float RampLength = 12;

    public static readonly Slot Footpath = new(0, North: true);
    public static readonly Slot Vip = new(1, North: true);
    public static readonly Vector3 LiftDoor = new(23, 0, -11);

    /// <summary>In number order, which is outward from the hospital's door.</summary>
    public static readonly IReadOnlyList<Slot> Slots =
    [
        .. Enumerable.Range(-7, 12)
            .SelectMany(column => new Slot[] { new(column, true), new(column, false) })
            .Except([Footpath, Vip])
            .OrderBy(slot => Math.Abs(slot.Column + 0.6f)),
    ];

    public static int SlotCount(int level) => 4 + 2 * level;

    public static bool HasUnderground(int level) => level == Levels - 1;

    public readonly record struct Slot(int Column, bool North)
    {
        public float X => Column * SlotWidth;

        /// <summary>The way the slot lies from the aisle, along z.</summary>
        public int Side => North ? 1 : -1;

        /// <summary>The middle of its open end.</summary>
        public Vector3 Mouth => new(X, 0, Aisle + Side * AisleHalfWidth);

        public float Yaw => North ? 0 : 180;

        public float Depth => North ? Site.ForecourtSouth - Mouth.Z : RowDepth;

        public Vector3 Centre => Mouth + Vector3.UnitZ * Side * Depth / 2;
    }
}
