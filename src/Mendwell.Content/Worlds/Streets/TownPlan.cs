namespace Mendwell.Content;

/// <summary>
/// The street plan that all worlds share: a grid of square blocks, with row 0 north of the main road. The hospital takes up
/// columns 0 and 1 of rows 0 to 2, the park lies east of it and the bus loop west.
/// </summary>
public static class TownPlan
{
    public const float Block = 58;
    public const float Street = 2 * Site.LaneWidth;
    public const float Spacing = Block + Street;
    public const float Pavement = 4;

    /// <summary>A block holds four square lots of this side.</summary>
    public const float Lot = Block / 2 - Pavement;

    public const float FarKerb = Site.Kerb - 3 * Site.LaneWidth;

    /// <summary>The hospital's block, pavements included, reaches this far east and west.</summary>
    public const float Grounds = Block + Street / 2;

    /// <summary>The town's ground lies just below y = 0, so that the building and the car park can cover it.</summary>
    public const float RoadLevel = -0.08f;
    public const float GroundLevel = -0.04f;

    /// <summary>The x of the footpath past the ambulance yard, and of its crossing over the main road.</summary>
    public const float Footpath = 79;

    /// <summary>Ambulances turn in at this x.</summary>
    public const float AmbulanceDrive = 62;

    public const float BayZ = -27;

    public static readonly float[] AmbulanceBays = [38, 46, 54];
    public static readonly Vector3 BusStop = new(-Grounds - Site.LaneWidth / 2, 0, -12);
    public static readonly Vector3 Bins = new(13, 0, FarKerb - 3.6f);

    /// <summary>The kiosk at the park's gate, where walkers come and go.</summary>
    public static readonly Vector3 Kiosk = new(Footpath, 0, 2);

    public static readonly Vector3[] MoneyTrees =
        [new(32.5f, 0, -10), new(67, 0, 5), new(67, 0, 21), new(67, 0, 37), new(-61, 0, -34), new(73, 0, -11.5f)];

    /// <summary>Every cell of the grid that the widest view can show from anywhere the camera goes.</summary>
    public static IEnumerable<(int Column, int Row)> Cells =>
        from column in Enumerable.Range(-6, 14)
        from row in Enumerable.Range(-6, 15)
        let offset = Centre(column, row) - new Vector3(0, 0, 40)
        where MathF.Abs(offset.X - offset.Z) < 640 && MathF.Abs(offset.X + offset.Z) < 500
        select (column, row);

    /// <summary>The middle of a block.</summary>
    public static Vector3 Centre(int column, int row) =>
        new((column - 0.5f) * Spacing, 0, row * Spacing + Block / 2 + (row < 0 ? FarKerb + Street : Site.Kerb));
}
