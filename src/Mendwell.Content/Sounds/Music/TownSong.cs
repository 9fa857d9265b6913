/*
 * Scores a tune as three eight-bar sections, which Score puts in order and hands to instruments
 * from Timbres. Each chord in a section covers one bar of its melody, and a bar's lengths add up
 * to QuaversInBar: D5:2 B4 G4 B4 D5 makes 2 + 1 + 1 + 1 + 1 = 6.
 */
using static Mendwell.Content.Timbres;

namespace Mendwell.Content;

/// <summary>A lilting folk air in G, in six-eight: flute and harmonica over a picked guitar.</summary>
internal static class TownSong
{
    private static readonly Section Question = new("G | C | G | D | Em | C | Am | D", """
        D5:2 B4 G4 B4 D5 | E5:2 G5 E5:2 C5 | D5:2 G5 B5:2 G5 | A5:3 F#5:2 -
        G5:2 E5 B4 E5 G5 | G5:2 E5 C5:2 D5 | E5:2 C5 A4 B4 C5 | D5:5 -
        """);

    /// <summary>
    /// The D#5, where Question has a rest, belongs to the B7 chord and leads into the E5 of the
    /// next bar.
    /// </summary>
    private static readonly Section Answer = new("G | C | G | B7 | Em | C | D | G", """
        D5:2 B4 G4 B4 D5 | E5:2 G5 E5:2 C5 | D5:2 G5 B5:2 G5 | A5:3 F#5:2 D#5
        E5:2 G5 B5:2 A5 | G5:2 E5 C5:2 E5 | D5 F#5 A5 A5:2 F#5 | G5:5 -
        """);

    private static readonly Section Bridge = new("Em | Bm | C | G | F | C | Am | D7", """
        B4:3 E5:2 G5 | F#5:3 D5:3 | C5:3 E5:2 G5 | D5:5 -
        A4:3 C5:2 F5 | E5:3 G5:3 | A5:2 G5 E5:2 C5 | A4:3 - B4 C5
        """);

    /// <summary>
    /// Must stay below the sections: static initialisers run in textual order, so further up it
    /// would read them as null.
    /// </summary>
    public static Song Score { get; } = new()
    {
        QuaversInBar = 6,
        QuaversPerMinute = 186,
        Verses =
        [
            Question.On(Flute, 1), Answer.On(Flute, 2), Bridge.On(Harmonica, 2), Question.On(Chime, 1), Answer.On(Harmonica, 2, -12),
        ],
        Band =
        [
            new(Bass, "E2", "1:3 5:3", 0.46f),
            new(Guitar, "G3", "a b c d c b", 0.3f, -0.4f) { Ring = 1.6f },
            new(Strings, "B3", "x:6", 0.13f, 0.45f, Layer: 2),
        ],
        Drums = [new(Drum.Brush, "-:3 X:2 x", 0.11f, 0.3f), new(Drum.Kick, "X:6", 0.22f)],
    };
}
