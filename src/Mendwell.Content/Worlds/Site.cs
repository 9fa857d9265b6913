namespace Mendwell.Content;

/// <summary>
/// Where the building, the car park and the town meet; the same in every world. The hospital's door is at the origin
/// and opens south, toward -z, on the forecourt, the car park and the main road.
/// </summary>
public static class Site
{
    /// <summary>The building and its lawns lie within this distance of x = 0, from the forecourt to <see cref="PlotNorth"/>.</summary>
    public const float PlotHalfWidth = 58;
    public const float PlotNorth = 148;

    /// <summary>The paved strip along the whole front of the plot ends here, and the car park begins.</summary>
    public const float ForecourtSouth = -7;

    public const float CarParkWest = -58;
    public const float CarParkEast = 30;

    /// <summary>The car park and, east of it, the ambulance yard end here, at the main road's kerb.</summary>
    public const float Kerb = -44;

    public const float LaneWidth = 6;

    /// <summary>The eastbound lane by the kerb, where visitors queue, turn in and come out again.</summary>
    public const float VisitorLane = Kerb - LaneWidth / 2;

    public const float EastboundLane = VisitorLane - LaneWidth;
    public const float WestboundLane = EastboundLane - LaneWidth;

    /// <summary>Visitors turn in and out across the kerb at these x.</summary>
    public const float CarParkIn = -40;
    public const float CarParkOut = 26;

    /// <summary>Traffic appears and vanishes this far east and west.</summary>
    public const float RoadEnd = 150;

    /// <summary>Where the bus lets its passengers off, at the forecourt's west end.</summary>
    public static readonly Vector3 BusPoint = new(-60, 0, -10);
}
