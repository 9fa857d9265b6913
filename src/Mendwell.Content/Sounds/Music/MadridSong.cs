/*
 * Describes a song of five verses in bars of six quavers, 240 in all or about 71 seconds. It opens
 * with bass and guitar alone, drums join from the second verse, and the strings play only in the
 * two verses with three layers.
 */
using static Mendwell.Content.Timbres;

namespace Mendwell.Content;

/// <summary>An evening on the plaza in A minor, in three: two guitars, castanets and a far trumpet.</summary>
internal static class MadridSong
{
    /// <summary>
    /// Ends on E, whose G# pulls back to the A minor that opens the Answer.
    /// </summary>
    private static readonly Section Question = new("Am | G | F | E | Am | G | F | E", """
        E5:2 A5 G5 F5 E5 | D5:2 G5 F5 E5 D5 | C5 D5 F5:2 E5:.5 F5:.5 D5 | E5:5 -
        A4 C5 E5:2 C5 E5 | G5:2 D5:2 B4 D5 | C5 A4 F5:2 C5:.5 D5:.5 A4 | B4:2 G#4:3 -
        """);

    private static readonly Section Answer = new("Am | Dm | G | C | F | Dm | E7 | Am", """
        E5:2 A5 G5 F5 E5 | F5:2 A5:2 D5:2 | D5:2 G5 F5 E5 D5 | E5:2 G5:2 C5:2
        C5 D5 F5:2 A5 G5 | F5:2 E5:.5 F5:.5 E5 D5:2 | B4 D5 F5 E5 D5 B4 | A4:5 -
        """);

    /// <summary>
    /// The Bb5 over C7 is its seventh and leads into F.
    /// </summary>
    private static readonly Section Bridge = new("C | G7 | G7 | C | C7 | F | F | E", """
        G4:2 C5:2 E5:2 | F5:4 E5 D5 | B4:2 D5:2 F5:2 | E5:5 -
        E5:2 G5:2 Bb5:2 | A5:4 G5 F5 | C5:2 F5:2 G5:.5 F5:.5 D5 | E5:5 -
        """);

    /// <summary>
    /// Lengths of .5 and .25 are exact in binary, so the castanet bar adds up to exactly 6, as
    /// Bar.Read demands.
    /// </summary>
    public static Song Score { get; } = new()
    {
        QuaversInBar = 6,
        QuaversPerMinute = 204,
        Verses = [Question.On(Guitar, 1), Answer.On(Guitar, 2), Bridge.On(Horn, 3), Question.On(Guitar, 2, -12), Answer.On(Flute, 3)],
        Band =
        [
            new(Bass, "E2", "1:4 5:2", 0.46f),
            new(Guitar, "E3", "x x:.5 x:.5 x:2 x x", 0.34f, -0.4f) { Strum = 0.014f },
            new(Strings, "A3", "x:6", 0.13f, 0.4f, Layer: 3),
        ],
        Drums = [new(Drum.Castanet, "X x:.25 x:.25 x:.5 X:2 X x", 0.3f, 0.5f), new(Drum.Kick, "X:4 x:2", 0.22f)],
    };
}
