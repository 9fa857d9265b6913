/*
 * Describes a song of four verses of eight bars, which Song plays as a loop of 256 quavers, about
 * 85 seconds. The first verse has layer 1 alone; the others add the guitar and the rim.
 */
using static Mendwell.Content.Timbres;

namespace Mendwell.Content;

/// <summary>An easy groove in E flat: vibraphone and electric piano over a soft beat.</summary>
internal static class CitySong
{
    /// <summary>
    /// In the bar "Gm7 Cm7" the second chord starts at quaver 4.
    /// </summary>
    private static readonly Section Question = new("Abmaj7 | Gm7 | Fm7 | Eb6 | Abmaj7 | Gm7 Cm7 | Fm7 | Bbsus", """
        - C5 Eb5 G5:3 F5 Eb5 | F5:3 D5:3 -:2 | - Ab4 C5 Eb5:3 D5 C5 | D5:3 Bb4:3 -:2
        - C5 Eb5 G5:3 Ab5 G5 | Bb5:3 F5 G5:2 Eb5:2 | Ab5 G5:2 Eb5:2 C5:2 Eb5 | F5:5 -:3
        """);

    /// <summary>
    /// The B5 in the sixth bar is the minor third of Abm6: 8 + 3 = 11 semitones above C.
    /// </summary>
    private static readonly Section Answer = new("Abmaj7 | Gm7 | Fm7 | Ebmaj7 | Abmaj7 | Abm6 | Fm7 Bb7 | Eb6", """
        - C5 Eb5 G5:3 F5 Eb5 | F5:3 D5:3 -:2 | - Ab4 C5 Eb5:3 D5 C5 | D5:3 Bb4:3 -:2
        - C5 Eb5 G5:3 Ab5 Bb5 | B5:3 Ab5:3 F5:2 | Eb5 C5:2 Eb5 F5:2 D5:2 | Eb5:5 -:3
        """);

    /// <summary>
    /// In the last bar Eb5 moves to D5 at quaver 4, just where Bbsus gives way to Bb7; move one and
    /// the other must follow.
    /// </summary>
    private static readonly Section Bridge = new("Cm7 | Fm7 | Bb7 | Eb6 | Dbmaj7 | Cm7 | F7 | Bbsus Bb7", """
        G5:2 - G5 Bb5 G5:2 Eb5 | F5:3 C5:3 -:2 | F5:2 - F5 Ab5 F5:2 D5 | Eb5:3 G5:3 -:2
        F5:3 Ab5:3 C6:2 | Bb5:3 G5:3 Eb5:2 | A5:3 G5 F5:2 C5:2 | Eb5:4 D5:2 -:2
        """);

    public static Song Score { get; } = new()
    {
        QuaversInBar = 8,
        QuaversPerMinute = 180,
        Swing = 0.08f,
        Verses = [Question.On(Vibraphone, 1), Answer.On(Vibraphone, 2), Bridge.On(Flute, 2), Answer.On(ElectricPiano, 2)],
        Band =
        [
            new(Bass, "Eb2", "1:2 - 1 - 5 8 5", 0.5f),
            new(ElectricPiano, "Ab3", "x:3 x:2 - x -", 0.4f, -0.3f) { Strum = 0.008f },
            new(Guitar, "Eb4", "- c - - d - - b", 0.17f, 0.55f, Layer: 2),
        ],
        Drums =
        [
            new(Drum.Kick, "X:3 x:2 X:3", 0.42f, Layer: 1),
            new(Drum.Rim, "-:2 X:4 X:2", 0.24f, -0.15f),
            new(Drum.Shaker, "X x X x X x X x:.5 x:.5", 0.11f, 0.35f, Layer: 1),
        ],
    };
}
