namespace Mendwell.Content;

/// <summary>A mesh kit with what is known about the block being built. Only the two walls that the camera sees get any detail.</summary>
internal sealed class BlockBuilder(MeshKit kit, BlockKind kind)
{
    private const float LitShare = 0.6f;

    // A block's northern lots are a storey lower, so that those by the main road leave its traffic in sight.
    private const float RoadsideDrop = 4;

    public MeshKit Kit { get; } = kit;

    public Random Random { get; } = new(kind.Seed * 7919 + 13);

    public BlockKind Kind { get; } = kind;

    public bool IsNear => Kind.IsNear;

    /// <summary>Whether the lot being built has a street on its south side, and not another lot.</summary>
    public bool FacesStreet { get; private set; } = true;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Random.Next(choices.Length)];

    public bool Chance(float share) => Random.NextSingle() < share;

    /// <summary>A number of storeys, as far as the headroom allows once <paramref name="roof"/> is taken off it.</summary>
    public int Storeys(int least, int most, float each, float roof) =>
        Math.Min(Random.Next(least, most + 1), (int)((Kind.Headroom - roof - (FacesStreet ? 0 : RoadsideDrop)) / each));

    public void Lots(Action<BlockBuilder> build)
    {
        foreach ((int east, int north) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            FacesStreet = north < 0;
            if (east < 0 || !Kind.IsHalf)
                Kit.At(new Vector3(east, 0, north) * TownPlan.Lot / 2, _ => build(this));
        }
    }

    /// <summary>A box with a shadow. <paramref name="wall"/> is given each seen wall's width, with that wall at z = 0 facing -z.</summary>
    public void Building(Vector3 at, Vector3 size, Color color, Action<float> wall)
    {
        Kit.Surface(Frontage.Plaster, k => k.Box(at, size, color));
        if (at.Y == 0)
            Kit.CastShade(at, size);
        Kit.At(at - Vector3.UnitZ * size.Z / 2, _ => wall(size.X));
        Kit.At(at - Vector3.UnitX * size.X / 2, 90, _ => wall(size.Z));
    }

    /// <summary>Rows of windows across a wall, the lowest with its sills at <paramref name="sill"/>.</summary>
    public void Windows(float width, float sill, int rows, float storey, WindowStyle style)
    {
        int columns = Math.Max(1, (int)(width / style.Spacing));
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                Window(width * ((column + 0.5f) / columns - 0.5f), sill + row * storey, style);
        }
    }

    public void Window(float x, float sill, WindowStyle style)
    {
        (float width, float height) = (style.Size.X, style.Size.Y);
        Glass(x, sill, width, height, style.Glass);
        if (!IsNear)
            return;

        if (style.Frame is { } frame)
            Kit.Pane(x, sill - 0.25f, width + 0.5f, height + 0.5f, frame, 2);
        if (style.Shutters is { } shutters)
            Kit.Pane(x, sill, width * 1.9f, height, shutters);
        if (style.Bars is { } bars)
            Kit.Pane(x, sill, 0.14f, height, bars, 4).Pane(x, sill + height / 2, width, 0.14f, bars, 4);
        if (style.Balcony is { } rail)
            Kit.Pane(x, sill - 0.2f, width + 0.7f, 0.9f, rail, 9);
    }

    /// <summary>A sheet of glass, which may or may not have a light behind it at night.</summary>
    public void Glass(float x, float sill, float width, float height, Color color) =>
        Kit.Push().Surface(Chance(LitShare) ? Materials.Window : Materials.Outdoors).Pane(x, sill, width, height, color, 3).Pop();

    /// <summary>A shop's window and door under a striped awning.</summary>
    public void Shopfront(float width, Color color)
    {
        float span = width - 1.4f;
        Kit.Pane(0, 0, span, 4.2f, color.Darker(0.35f))
            .Surface(Materials.Window, k => k.Pane(-1.2f, 0.9f, span - 3.4f, 2.6f, WindowStyle.Pale, 3))
            .Pane(span / 2 - 1.3f, 0, 1.6f, 3.4f, Palette.Paper, 3)
            .Awning(new(0, 4.5f, 0), span, color, IsNear ? (int)(span / 2.4f) * 2 + 1 : 1);
    }
}
