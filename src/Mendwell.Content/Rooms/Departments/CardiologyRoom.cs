/*
 * Furnishes a cardiology room from its style, with the tier deciding sizes, colours and extra
 * pieces. Furnish places what every tier has, then either finishes a humble room and returns or
 * goes on to the treadmill and, from tier 2, the defibrillator.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A heartbeat on every screen, a treadmill and a model heart.</summary>
internal static class CardiologyRoom
{
    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        float width = 3 + style.Tier * 0.8f;
        kit.AtPatient(style, seat => seat.ClinicChair(style)).VitalsCart(style, new(1.4f, 0, 3), 20, 1 + style.Tier * 0.08f);
        // The trace is 0.4 narrower than its chart, to leave a margin. At tier 2 that is 4.2 on a
        // chart of 4.6.
        kit.Chart(style, -1.8f, width, chart => chart.Trace(width - 0.4f, 0.8f, style.Tier < 2 ? style.Color : Pulse));
        kit.Exhibit(style, RoomEquipment.Showpiece, 0.7f + style.Tier * 0.11f, heart => heart
            .Cutout(Figures.Heart(1), style.Color, face => face.Circle(new(-0.5f, 0.45f), 0.16f, style.Pale)));

        // The window and side worktop belong to the humble room alone.
        if (style.IsHumble)
        {
            kit.WardWindow(style, 3.4f).OnSideWall(0, wall => wall.Worktop(style, 3, top => top.Jars(2)));
            return;
        }

        kit.At(new(4.3f, 0, 0.4f), belt => Treadmill(belt, style));
        kit.Chart(style, 3.8f, 2.4f, chart => chart.Figure(default, Figures.Heart(0.85f), style.Color));
        if (style.Tier >= 2)
            kit.OnFarWall(-2.8f, wall => wall.Worktop(style, 4.6f, top => Defibrillator(top.At(new(-1.2f, 0, 0), end => end.Jars(2)))));
    }

    /// <summary>
    /// The slats lie at 0.47, just over the belt at 0.46 and the deck at 0.45, so that no two
    /// surfaces coincide.
    /// </summary>
    private static void Treadmill(MeshKit kit, RoomStyle style) => kit
        .BoxShadow(default, new(2, 4.4f)).Box(default, new(2.1f, 0.45f, 4.6f), style.Tier < 2 ? Steel : White, 0.12f)
        .Tile(new(0, 0.46f, -0.2f), new(1.5f, 3.8f), Navy)
        .Trim(style, trim => trim.Repeat(4, new(0, 0, 0.9f), (slat, _) =>
            slat.Tile(new(0, 0.47f, -1.6f), new(1.5f, 0.12f), style.IsFuturistic ? Neon : Slate)))
        .Mirrored(side => side.Rod(new(0.9f, 0.4f, 2), new(0.9f, 2.3f, 1.8f), 0.12f, Steel, 4)
            .Rod(new(0.9f, 2.1f, 1.8f), new(0.9f, 2, 0.2f), 0.13f, style.Color, 5))
        .Monitor(style, new(0, 1.9f, 1.8f), screen => screen.Figure(default, Figures.Heart(0.36f), style.Color), 1.1f);

    /// <summary>
    /// The paddles start at 0.6, the height of the box they rest on.
    /// </summary>
    private static void Defibrillator(MeshKit top) => top.Box(new(1, 0, 0), new(1.6f, 0.6f, 1), Palette.Yellow, 0.12f)
        .At(new(1, 0.6f, 0), lid => lid.Mirrored(side => side.Box(new(0.4f, 0, 0), new(0.45f, 0.25f, 0.65f), Slate)));
}
