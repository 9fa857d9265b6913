namespace Mendwell.Content;

/// <summary>A room's floor and walls. The walls stand wholly inside its square, so two neighbours share no face.</summary>
internal static class RoomShell
{
    public const float Half = FloorPlan.RoomSize / 2;

    /// <summary>From the centre to the inner face of a wall.</summary>
    public const float Inner = Half - 0.4f;

    public const float FloorTop = 0.05f;

    private const float Jamb = FloorPlan.RoomDoorWidth / 2;

    /// <summary>The walls, and the strips along the two far ones where the equipment stands.</summary>
    public static NavArea[] Obstacles() =>
    [
        NavArea.Wall(new(-Half, 0, Inner), new(Half, 0, Half)),
        NavArea.Wall(new(-Half, 0, -Half), new(-Inner, 0, Half)),
        NavArea.Wall(new(Inner, 0, -Half), new(Half, 0, Half)),
        NavArea.Wall(new(-Half, 0, -Half), new(-Jamb, 0, -Inner)),
        NavArea.Wall(new(Jamb, 0, -Half), new(Half, 0, -Inner)),
        NavArea.Furniture(new(0, 0, 4.2f), 2 * Inner, 2.8f),
        NavArea.Furniture(new(4.4f, 0, 0), 2.4f, 2 * Inner),
    ];

    public static MeshKit Floor(this MeshKit kit, Color colour) => kit.Tile(new(0, FloorTop, 0), new(FloorPlan.RoomSize), colour);

    public static MeshKit Walls(this MeshKit kit, Color upper, Color lower, Color cap) => kit
        .Block(new(-Half, 0, Inner), new(Half, FloorPlan.TallWall, Half), upper)
        .Mirrored(side => side
            .Block(new(Inner, 0, -Inner), new(Half, FloorPlan.LowWall, Inner), cap)
            .Block(new(Jamb, 0, -Half), new(Half, FloorPlan.LowWall, -Inner), lower));
}
