/*
 * Builds the sign from a board model, shared under one key, and a fresh label for each call, which
 * Build hands out so that the caller can write the count. The label sits on a world-space canvas
 * that takes no pointer, leaving taps to the pick box.
 */
namespace Mendwell.Content;

/// <summary>The board that counts the free places.</summary>
internal static class FreePlacesSign
{
    private const float Middle = 4.3f;

    public static Node Build(out Label count)
    {
        count = new Label { FontSize = 100, MinFontSize = 50, Weight = FontWeight.ExtraBold, Color = Color.Hex(0x7dffb0), Wrap = false };
        // At a scale of 0.022 the 150 by 140 canvas measures 3.3 by 3.08, and its z of -0.45 keeps
        // it in front of the board's panels at -0.37.
        return Model.Shared("Sign", Board).ToNode("Sign").With(
            PickBox.Standing(7.2f, 6.2f, 1),
            new RectNode { LocalScale = new(0.022f) }.Sized(150, 140).At(new(1.4f, Middle, -0.45f)).With(
                new Canvas { Mode = CanvasMode.World, TakesPointer = false },
                new RectNode("Free places").Sized(150, 140).With(count)));
    }

    private static void Board(MeshKit kit) => kit
        .Mirrored(k => k.Box(new(2.2f, 0, 0), new(0.45f, 3, 0.45f), Palette.Paper))
        .Shadow(default, new(7, 2.4f))
        .Surface(Materials.Indoors)
        .Box(new(0, Middle - 1.8f, 0), new(7.2f, 3.6f, 0.7f), Color.Hex(0x3f86e8), 0.2f)
        .Surface(Materials.Screen)
        .Panel(new(1.4f, Middle, -0.37f), new(3.6f, 2.7f), Palette.Ink, radius: 0.4f)
        .Panel(new(-2.5f, Middle, -0.37f), new(0.55f, 2.4f), Color.White)
        .Panel(new(-1.9f, Middle + 0.42f, -0.37f), new(1.7f, 1.56f), Color.White, radius: 0.65f)
        .Panel(new(-1.88f, Middle + 0.42f, -0.39f), new(0.66f, 0.6f), Color.Hex(0x3f86e8), radius: 0.2f);
}
