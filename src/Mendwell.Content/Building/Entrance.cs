/*
 * Draws the front of the hospital as one cached part: Forecourt paves the ground before the door
 * and sets out its furniture, then Porch raises the pillars, fascia, flags, emblem and lettering.
 * The door line is z = 0 and the forecourt lies at negative z, so a smaller z is nearer to someone
 * outside. Flag and Name push a placement onto the kit and pop it before they return, because
 * Porch goes on drawing in the same chain.
 */
using static Mendwell.Content.FloorPlan;

namespace Mendwell.Content;

/// <summary>The forecourt and the porch round the front door.</summary>
public static class Entrance
{
    public const float DoorWidth = 8;
    public const float DoorHeight = 4.8f;

    /// <summary>The yaw at which a cross on the ground shows as a plus, and not as an x.</summary>
    public const float Upright = 45;

    /// <summary>Where patients gather on their way in and out: far enough inside that a camera sent here shows the desks.</summary>
    public static readonly Vector3 Threshold = new(2, 0, 9);

    /// <summary>The strokes of the name's letters, on a grid 2 wide and 4 tall.</summary>
    private static readonly Dictionary<char, Vector2[][]> Letters = new()
    {
        ['M'] = [[new(-0.2f, 0), new(-0.2f, 4), new(1, 1.6f), new(2.2f, 4), new(2.2f, 0)]],
        ['E'] = [[new(1.9f, 0), new(0.2f, 0), new(0.2f, 4), new(1.9f, 4)], [new(0.2f, 2), new(1.6f, 2)]],
        ['N'] = [[new(0, 0), new(0, 4), new(2, 0), new(2, 4)]],
        ['D'] = [[new(0, 0), new(0, 4), new(1.1f, 4), new(2, 3), new(2, 1), new(1.1f, 0), new(0, 0)]],
        ['W'] = [[new(-0.4f, 4), new(0.2f, 0), new(1, 2.6f), new(1.8f, 0), new(2.4f, 4)]],
        ['L'] = [[new(0.2f, 4), new(0.2f, 0), new(1.9f, 0)]],
    };

    public static Node Model() => BuildingPart.Shared("Entrance", part =>
    {
        Forecourt(part);
        Porch(part);
    });

    private static void Forecourt(BuildingPart part)
    {
        (Vector3 corner, Vector3 opposite) = (new(-Site.PlotHalfWidth, 0, Site.ForecourtSouth), new(Site.PlotHalfWidth, 0, 0));
        part.Declare(NavKind.Floor, corner, opposite)
            .Chequer(corner, opposite, part.Place.Paving, part.Place.Paving.Darker(0.05f), 3.5f, 3.5f)
            .Paint(new(-3.6f, 0, -6.2f), new(3.6f, 0, -0.4f), part.Style.Trim.Darker(0.12f), layer: 1, radius: 0.6f);
        // The cross lies at 0.08 to clear the mat, whose layer 1 is at 0.052.
        part.Kit.At(new(0, 0.08f, -3.5f), Upright, kit => kit.Flat(default, Outline.Cross(3.4f), Color.White))
            .LightPool(new(0, 0, -3), new(18, 10), GardenFittings.LampGlow);

        // Each side is put by its own calls and not through the kit's Mirrored, because Put also
        // records the obstacle and a mirrored drawing would not.
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float x in (float[])[31, 51])
                part.Put(GardenFittings.FlowerBox(part.Style), new(side * x, 0, -1.3f));
            foreach (float x in (float[])[17, 46])
                part.Put(GardenFittings.Lamp(part.Place), new(side * x, 0, -1.3f));
            part.Put(GardenFittings.Curio(part.Place), new(side * 12, 0, -1.4f))
                .Put(GardenFittings.Bench, new(side * 22, 0, -1.4f))
                .Put(HallFittings.Bin, new(side * 26, 0, -1.3f));
        }

        part.Put(GardenFittings.Bicycles, new(-39, 0, -1.5f)).Put(GardenFittings.Bench, new(39, 0, -1.4f));
    }

    private static void Porch(BuildingPart part)
    {
        const float Half = CorridorWidth / 2;
        // The distance from the door's edge to the outer face of the pillar. With a corridor 12
        // wide it would be 6 + 0.6 - 4 = 2.6, centred at 5.3.
        const float Pier = Half + 0.6f - DoorWidth / 2;
        const float Fascia = 2.1f;
        part.Declare(NavKind.Wall, new(DoorWidth / 2, 0, -0.7f), new(Half + 0.6f, 0, 0.5f))
            .Declare(NavKind.Wall, new(-DoorWidth / 2, 0, -0.7f), new(-Half - 0.6f, 0, 0.5f));
        // Front pieces step towards negative z so that no two faces share a plane: the emblem's
        // drum ends at -0.4 and its face is at -0.42, while the fascia ends at -0.8 and the name
        // is at -0.84. Under a pitch of -90 local Y points out of the wall, which is why the
        // emblem's layers rise in Y.
        part.Kit.Surface(Materials.Indoors)
            .Mirrored(kit => kit
                .Box(new(Half, 0, -0.1f), new(1.2f, DoorHeight, 1.2f), part.Style.Plaster, 0.12f)
                .Box(new((DoorWidth + Pier) / 2, 0, -0.1f), new(Pier + 0.1f, 1.3f, 1.35f), part.Style.Trim, 0.1f)
                .Rod(new(Half - 0.4f, DoorHeight, -0.6f), new(Half - 0.4f, DoorHeight - 0.3f, -3), 0.12f, Color.White))
            .Rod(new(0.4f - Half, DoorHeight - 0.3f, -3), new(Half - 0.4f, DoorHeight - 0.3f, -3), 0.12f, Color.White)
            .Box(new(0, DoorHeight, -0.1f), new(CorridorWidth + 1.8f, Fascia, 1.4f), part.Style.Trim.Darker(0.1f), 0.2f)
            .Repeat(2, new(CorridorWidth - 1.6f, 0, 0), (kit, _) => Flag(kit, new(-Half, DoorHeight + Fascia, 0), part.Style))
            .Push(new(0, DoorHeight + Fascia + 1.5f, 0.2f), pitch: -90).Cylinder(default, 1.85f, 0.6f, Color.White, 18, 0.12f).Pop()
            .Surface(Materials.Screen)
            .Push(new(0, DoorHeight + Fascia + 1.5f, -0.42f), pitch: -90)
            .Disc(default, 1.7f, Palette.Teal, 18)
            .Disc(new(0, 0.02f, 0), 1.5f, Color.White, 18)
            .Flat(new(0, 0.04f, 0), Outline.Cross(2.2f), Palette.Teal)
            .Pop()
            .At(new(0, DoorHeight + 0.5f, -0.84f), kit => Name(kit, "MENDWELL"))
            .Surface(Materials.Glass)
            .Face(Color.Hex(0x9fe6f2, 0.35f),
                new(0.4f - Half, DoorHeight - 0.3f, -3), new(0.4f - Half, DoorHeight, -0.8f),
                new(Half - 0.4f, DoorHeight, -0.8f), new(Half - 0.4f, DoorHeight - 0.3f, -3));
    }

    private static void Flag(MeshKit kit, Vector3 foot, HospitalStyle style)
    {
        var cloth = new Vector2(2.4f, 1.6f);
        Vector2 across = style.FlagIsBarred ? Vector2.UnitY : Vector2.UnitX;
        Vector2 step = cloth * across / style.Flag.Length;
        // Step runs along the axis on which the colours follow one another, and the stripe takes
        // the cloth's full size on the other. Three colours without bars give stripes of 0.8 by
        // 1.6, starting at the pole; with bars they are 2.4 by 0.53, starting at the bottom.
        Vector2 stripe = cloth * (Vector2.One - across) + step;
        kit.Push(foot, 20).Cylinder(default, 0.09f, 3, Color.White, 4).Surface(Materials.Screen);
        foreach ((int i, Color color) in style.Flag.Index())
            kit.Panel(new(new Vector2(0.09f, 1.3f) + stripe / 2 + step * i, 0), stripe, color);
        // This covers the cloth's top corner at the pole, from 0.09 to 1.19 across and up to 2.9,
        // and lies 0.02 in front of the stripes.
        if (style.Canton is { } canton)
            kit.Panel(new(0.64f, 2.42f, -0.02f), new(1.1f, 0.96f), canton);
        kit.Pop();
    }

    private static void Name(MeshKit kit, string name)
    {
        const float Pitch = 3.7f;
        const float Stroke = 0.85f;
        // Letters are drawn flat on X and Z; the pitch stands them up, and the scale makes them 4
        // x 0.28 = 1.12 tall.
        kit.Push(default, pitch: -90).Scale(new Vector3(0.41f, 1, 0.28f));
        foreach ((int index, char letter) in name.Index())
        {
            // A character without an entry in Letters throws here, so a new name may need new
            // strokes first.
            foreach (Vector2[] line in Letters[letter])
            {
                // This centres the word: eight letters run from -3.5 to 3.5 pitches, and the -1
                // takes off half of the grid's width of 2.
                Vector3[] points = line.Ring(new Vector3((index - (name.Length - 1) / 2f) * Pitch - 1, 0, 0));
                // Discs as wide as the stroke round off the ends and fill the notches where two
                // stripes meet at an angle.
                foreach (Vector3 point in points)
                    kit.Disc(point, Stroke / 2, Color.White, 8);
                for (int i = 1; i < points.Length; i++)
                    kit.Stripe(points[i - 1], points[i], Stroke, Color.White);
            }
        }

        kit.Pop();
    }
}
