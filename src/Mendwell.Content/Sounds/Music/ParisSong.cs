/*
 * Describes a song of six verses in bars of six quavers, 288 in all or about 69 seconds. The minor
 * verses open with bass and guitar, the two major ones bring in all layers, and the last two drop
 * the strings again.
 */
using static Mendwell.Content.Timbres;

namespace Mendwell.Content;

/// <summary>A café waltz in D minor with a sunny middle: accordion over guitar.</summary>
internal static class ParisSong
{
    private static readonly Section Question = new("Dm | Dm | Gm | Gm6 | A7 | A7 | Dm | A7", """
        A4 D5 F5 A5 G#5 A5 | F5:4 E5 D5 | Bb4 D5 G5 Bb5 A5 Bb5 | G5:4 F5 E5
        C#5 E5 G5:2 F5 E5 | A5:2 G5:2 E5:2 | F5:3 E5 D5:2 | E5:4 -:2
        """);

    /// <summary>
    /// The tune is silent in the last bar but still writes "-:6", since bars of tune are paired
    /// with bars of chords.
    /// </summary>
    private static readonly Section Answer = new("Dm | D7 | Gm | Gm6 | Dm | A7 | Dm | Dm", """
        A4 D5 F5 A5 G#5 A5 | F#5:4 G5 A5 | Bb5:3 A5 G5:2 | D5:2 E5:2 G5:2
        F5 A5 F5 D5 A4 D5 | E5:2 G5:2 C#5:2 | D5:6 | -:6
        """);

    private static readonly Section Sunshine = new("D | Dmaj7 | Em | A7 | Em | A7 | D | D", """
        F#5:4 A5:2 | C#6:2 B5:2 A5:2 | G5:4 B4:2 | C#5:2 E5:2 G5:2
        B5:3 A5 G5:2 | E5:2 F#5:2 G5:2 | F#5:3 E5 F#5 G5 | A5:4 -:2
        """);

    /// <summary>
    /// D#5 and G#5 are the thirds of B7 and E7. The closing A7 leads back to the D minor of the
    /// Question.
    /// </summary>
    private static readonly Section Dusk = new("D | B7 | Em | Gm6 | D | E7 | A7 | A7", """
        F#5:4 A5:2 | B5:2 A5:2 D#5:2 | E5:4 G5:2 | Bb5:2 G5:2 E5:2
        A5:3 F#5 D5:2 | B4:2 D5:2 G#5:2 | A5 G5 E5 C#5 Bb4 G4 | A4:4 -:2
        """);

    /// <summary>
    /// From F#3 up, the strings voice a D chord as F#3, A3, D4, with the major third at the bottom.
    /// </summary>
    public static Song Score { get; } = new()
    {
        QuaversInBar = 6,
        QuaversPerMinute = 252,
        Swing = 0.06f,
        Verses =
        [
            Question.On(Accordion, 1), Answer.On(Accordion, 1), Sunshine.On(Chime, 3), Dusk.On(Accordion, 3, -12),
            Question.On(Piano, 2), Answer.On(Accordion, 2),
        ],
        Band =
        [
            new(Bass, "E2", "1:3 -:3", 0.58f),
            new(Guitar, "F3", "-:2 x - x -", 0.38f, -0.4f) { Strum = 0.008f },
            new(Accordion, "A3", "-:2 x - x -", 0.17f, 0.4f, Layer: 2) { Ring = 0.7f },
            new(Strings, "F#3", "x:6", 0.14f, 0.2f, Layer: 3),
        ],
        Drums = [new(Drum.Brush, "-:2 X:2 x:2", 0.08f, 0.3f)],
    };
}
