namespace Mendwell.Content;

/// <summary>What makes one world's town its own: its colours, its planting, its lots, its park and the finish of its hospital.</summary>
internal abstract class Neighbourhood
{
    /// <summary>Where the landmark stands: in the park, as near the first wards as it can be without hiding them.</summary>
    protected static readonly Vector3 Landmark = new(94, 0, 42);

    /// <summary>For a monument, which keeps most of its colour after dark.</summary>
    protected static readonly Material Floodlit = new("Floodlit") { Tinted = 0.25f };

    public abstract Color Lawn { get; }

    public abstract Color Paving { get; }

    public virtual Color Asphalt => Palette.Road;

    public virtual Color CentreLine => Palette.Paper;

    /// <summary>What covers a block between its buildings, where that is not lawn.</summary>
    public virtual Color? Courtyard => null;

    /// <summary>Whether streets and pavements give way to farm tracks beyond the nearest blocks.</summary>
    public virtual bool IsRural => false;

    /// <summary>The colour of lamp posts, shelters and the kiosk's roof.</summary>
    public abstract Color Ironwork { get; }

    public abstract HospitalStyle Style { get; }

    /// <summary>A model of the landmark, about 4 across and 6 tall, for the hospital's lobby and gardens.</summary>
    public abstract void Keepsake(MeshKit kit);

    /// <summary>Something from the local streets for the forecourt: 5 wide, shallow, and facing -z.</summary>
    public abstract void Curio(MeshKit kit);

    public abstract void Tree(MeshKit kit, Vector3 at, Random random);

    public virtual void Lamp(MeshKit kit, Vector3 at) => kit.Lantern(at, Ironwork);

    /// <summary>Fills a block, round the origin and inside its pavement.</summary>
    public virtual void Block(BlockBuilder block) => block.Lots(Lot);

    /// <summary>Builds on one lot, round the origin. Something must stand on the origin itself, since walkers vanish there.</summary>
    public abstract void Lot(BlockBuilder block);

    /// <summary>The park and the landmark, in world space.</summary>
    public abstract void Park(BlockBuilder park);

    public abstract IEnumerable<Node> MovingParts();

    /// <summary>Whether the park goes on over this block, streets and all.</summary>
    public virtual bool ParkCovers(int column, int row) => column == 2 && row is 0 or 1;

    /// <summary>Whether the blocks of this column are cut by a river.</summary>
    public virtual bool HasRiver(int column) => false;

    protected void Trees(BlockBuilder block, params ReadOnlySpan<(float X, float Z)> spots)
    {
        foreach ((float x, float z) in spots)
            Tree(block.Kit, new(x, 0, z), block.Random);
    }

    protected void Avenue(BlockBuilder block, Vector3 from, Vector3 to, int count)
    {
        for (int i = 0; i < count; i++)
            Tree(block.Kit, Vector3.Lerp(from, to, i / (count - 1f)), block.Random);
    }
}
