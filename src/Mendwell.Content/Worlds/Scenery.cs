/*
 * Assembles the still scenery of a town, along with the parts that the place itself moves. Build
 * lays the roads, the hospital grounds and the park as one mesh each, then puts a block on each
 * cell that IsOpen does not exclude. BlockAt shares one mesh between cells of the same kind and
 * only moves the node to the cell's centre.
 */
using static Mendwell.Content.TownPlan;

namespace Mendwell.Content;

/// <summary>Everything in a town that is only looked at. Its meshes are made once and kept.</summary>
internal static class Scenery
{
    public static Node Build(Neighbourhood place) => new Node("Scenery")
        .With(
            new Backdrop(place.Lawn),
            Model.Shared((place, "Roads"), kit => Roads.Lay(kit, place)).ToNode("Roads"),
            Model.Shared((place, "Grounds"), kit => HospitalGrounds.Lay(Close(kit), place)).ToNode("Grounds"),
            Model.Shared((place, "Park"), kit => place.Park(Close(kit))).ToNode("Park"))
        .With(Cells.Where(cell => !place.IsOpen(cell.Column, cell.Row)).Select(cell => BlockAt(place, cell.Column, cell.Row)))
        .With(place.MovingParts());

    /// <summary>Whether a cell belongs to the hospital or the park, and so holds no block.</summary>
    public static bool IsOpen(this Neighbourhood place, int column, int row) =>
        (column is 0 or 1 && row is >= 0 and <= 2) || place.ParkCovers(column, row);

    /// <summary>
    /// Grounds and park are built as near, whatever their distance.
    /// </summary>
    private static BlockBuilder Close(MeshKit kit) => new(kit, new BlockKind(1, IsNear: true, BlockKind.Tall));

    private static Node BlockAt(Neighbourhood place, int column, int row)
    {
        bool hasRiver = place.HasRiver(column);
        // The river takes the east half of its block, so only half is left to build on.
        BlockKind kind = BlockKind.At(column, row) with { IsHalf = hasRiver || (column, row) == (-1, 0) };
        // Whatever changes the mesh must be in this key, or cells would share a wrong one. IsHalf
        // cannot stand in for hasRiver, since cell (-1, 0) is also half.
        return Model.Shared((place, kind, hasRiver), kit =>
        {
            const float Edge = Block / 2;
            if (kind.IsNear || !place.IsRural)
                kit.Sidewalk(-Edge, -Edge, Edge, Edge, place.Paving);
            if (place.Courtyard is { } courtyard)
                kit.Ground(-Lot, -Lot, Lot, Lot, courtyard);
            if (hasRiver)
                kit.River(0, -Lot, Lot, Lot);
            if (kind.IsNear)
                place.Lamp(kit, new(1.2f - Edge, 0, 1.2f - Edge));
            place.Block(new BlockBuilder(kit, kind));
        }).ToNode("Block").At(Centre(column, row));
    }
}
