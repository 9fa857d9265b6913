/*
 * Builds worktops, shelves, goods and desk equipment as extension methods that add shapes to a
 * MeshKit and return it for chaining. The larger pieces move the origin, draw, run the caller's
 * action where the goods belong and then restore the origin, so an action must undo its own
 * pushes. Row spaces the jars, cartons and books, and Label colours them.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>Furniture that stands with its back at z = 0 and faces -z, and the small things kept on it.</summary>
internal static class RoomFurniture
{
    public const float CounterTop = 1.6f;

    private static readonly Color[] Labels = [Palette.Coral, Palette.Yellow, Palette.Sky, Palette.Green, Palette.Gem];

    /// <summary>A part that is lit from within at the last tier.</summary>
    public static MeshKit Trim(this MeshKit kit, RoomStyle style, Action<MeshKit> part) =>
        kit.Surface(style.IsFuturistic ? Materials.Screen : Materials.Indoors, part);

    /// <summary>A table at first, and then a cupboard. What is on it stands about the middle of its top.</summary>
    public static MeshKit Worktop(this MeshKit kit, RoomStyle style, float width, Action<MeshKit> onTop)
    {
        // The pieces below are centred on this origin, so the 1.66 deep top ends 0.02 short of the
        // wall plane. The last Pop undoes the push.
        kit.Push(new(0, 0, -0.85f)).BoxShadow(default, new(width, 1.5f));
        kit.Box(new(0, CounterTop - 0.18f, 0), new(width + 0.16f, 0.18f, 1.66f), style.Worktop);
        if (style.IsHumble)
        {
            kit.Legs(new(width - 0.3f, 1.2f), 1.1f, Walnut).Box(new(0, 1.05f, 0), new(width, 0.37f, 1.5f), Wood);
        }
        else
        {
            // Doors are about 1.3 wide: a width of 4 gives three at a pitch of 1.33. The width
            // must exceed 0.65, or the count rounds to zero and the pitch is not finite.
            int doors = (int)MathF.Round(width / 1.3f);
            float pitch = width / doors;
            kit.Box(default, new(width, CounterTop - 0.18f, 1.5f), style.Body);
            // Starts at the centre of the leftmost door, x = -1.33 for a width of 4. The handle's
            // layer 2 keeps it over the door's layer 1.
            kit.OnWall(new((pitch - width) / 2, 0.7f, -0.75f), front => front.Repeat(doors, new(pitch, 0, 0), (door, _) => door
                .Patch(default, new(pitch - 0.2f, 1.05f), style.Pale)
                .Trim(style, handle => handle.Patch(new(0, 0.28f), new(pitch / 2, 0.13f), style.Accent, 2))));
        }

        return kit.At(new(0, CounterTop, 0), onTop).Pop();
    }

    public static MeshKit WallShelf(this MeshKit kit, RoomStyle style, float width, float y, Action<MeshKit> goods) =>
        kit.Box(new(0, y - 0.14f, -0.35f), new(width, 0.14f, 0.7f), style.Body).At(new(0, y, -0.35f), goods);

    /// <summary>Open shelves, each shallower than the one below so that the camera sees into them all.</summary>
    public static MeshKit Shelving(this MeshKit kit, RoomStyle style, float width, int rows, Action<MeshKit, int> goods)
    {
        const float Pitch = 1.15f;
        float height = 0.5f + rows * Pitch;
        kit.BoxShadow(new(0, 0, -0.6f), new(width, 1.2f))
            .Box(new(0, 0, -0.12f), new(width, height, 0.2f), style.IsHumble ? Walnut : style.Deep);
        // The side panels narrow from 1.4 to 0.5 deep. Shifting the top by 0.45, half the
        // difference, keeps their back edge upright at the wall.
        kit.Mirrored(side => side.Taper(new(width / 2, 0, -0.7f), new(0.16f, height + 0.05f, 1.4f), new(0.16f, 0.5f), style.Body,
            new(0, 0.45f)));
        for (int row = 0; row < rows; row++)
        {
            // With three rows the depths are 1.3, 1.07 and 0.83.
            float depth = 1.3f - row * 0.7f / rows;
            float y = 0.5f + row * Pitch;
            kit.Box(new(0, y - 0.16f, -depth / 2), new(width, 0.16f, depth), style.Body);
            // Goods stand 0.35 in from the front edge of their shelf, whatever its depth.
            goods(kit.Push(new(0, y, 0.35f - depth)), row);
            kit.Pop();
        }

        return kit;
    }

    public static MeshKit Jars(this MeshKit kit, int count, int seed = 0) => kit.Row(count, 0.75f, (jar, i) =>
    {
        float height = 0.4f + (i + seed) % 3 * 0.16f;
        jar.Cylinder(default, 0.26f, height, White, 5).Cylinder(new(0, height, 0), 0.28f, 0.2f, Label(i + seed), 5);
    });

    /// <summary>
    /// Integer halving of i gives neighbours one colour in pairs: seed 1 yields labels 2, 2, 3, 3.
    /// </summary>
    public static MeshKit Cartons(this MeshKit kit, int count, int seed = 0) => kit.Row(count, 0.8f, (carton, i) => carton
        .Box(default, new(0.62f, 0.6f + (i + seed) % 2 * 0.2f, 0.45f), Label(i / 2 + seed * 2))
        .Panel(new(0, 0.32f, -0.24f), new(0.42f, 0.24f), White));

    /// <summary>
    /// Stepping by 3 through five labels gives 0, 3, 1, 4, 2, so five books in a row all differ.
    /// </summary>
    public static MeshKit Books(this MeshKit kit, int count, int seed = 0) => kit.Row(count, 0.44f, (book, i) =>
        book.Box(default, new(0.38f, 0.62f + (i * 2 + seed) % 3 * 0.13f, 0.5f), Label(i * 3 + seed)));

    public static MeshKit Basin(this MeshKit kit, float x) => kit
        .Slab(new(x, 0, -0.1f), new(1.3f, 0.12f, 1.1f), Steel, 0.3f, steps: 1)
        .Tile(new(x, 0.13f, -0.1f), new(1, 0.8f), Palette.Sky.Lighter(0.4f), 0.25f)
        .Box(new(x, 0, 0.55f), new(0.16f, 0.7f, 0.16f), Steel).Box(new(x, 0.6f, 0.3f), new(0.16f, 0.14f, 0.5f), Steel);

    /// <summary>A screen on a foot. It is a deep beige box until the room is refitted.</summary>
    public static MeshKit Monitor(this MeshKit kit, RoomStyle style, Vector3 at, Action<MeshKit> picture, float scale = 1) => kit
        .Push(at).Scale(scale).Box(default, new(0.6f, 0.25f, 0.3f), Slate)
        .Box(new(0, 0.25f, style.Tier < 2 ? 0.3f : 0), new(1.6f, 1.2f, style.Tier < 2 ? 0.8f : 0.2f), style.Tier < 2 ? Cream : White)
        .OnWall(new(0, 0.85f, -0.1f), face => face.Surface(Materials.Screen).Patch(default, new(1.36f, 0.96f), Navy, 0).Add(picture))
        .Pop();

    public static MeshKit Computer(this MeshKit kit, RoomStyle style, float x) => kit
        .Monitor(style, new(x, 0, 0.1f), screen => screen.Bars(default, new(1.1f, 0.7f), style.Pale))
        .Box(new(x, 0, -0.5f), new(1.2f, 0.08f, 0.4f), Steel);

    /// <summary>Copies side by side along x, centred.</summary>
    public static MeshKit Row(this MeshKit kit, int count, float pitch, Action<MeshKit, int> part) =>
        kit.Push(new((1 - count) * pitch / 2, 0, 0)).Repeat(count, new(pitch, 0, 0), part).Pop();

    /// <summary>
    /// Wraps past the last colour, so 7 gives entry 2. A negative index keeps its sign under % and
    /// throws, so a seed must not take it below zero.
    /// </summary>
    public static Color Label(int index) => Labels[index % Labels.Length];
}
