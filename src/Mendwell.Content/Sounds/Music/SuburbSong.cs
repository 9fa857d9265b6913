/*
 * Describes a song of four verses of eight bars, a loop of 256 quavers or exactly 80 seconds. Bass
 * and ukulele carry the first verse, strings and drums join in the second, and the marimba figure
 * is heard only under the whistled Bridge.
 */
using static Mendwell.Content.Timbres;

namespace Mendwell.Content;

/// <summary>A Saturday morning stroll in C: marimba and whistling over a ukulele.</summary>
internal static class SuburbSong
{
    private static readonly Section Question = new("C | Em | F | G | C | Am | Dm7 | G", """
        E5:2 G5 E5 D5 C5:3 | B4 D5 E5:2 G5:3 - | A5:2 G5 F5 E5 F5 A5:2 | G5:3 D5:3 -:2
        E5:2 G5 E5 D5 C5:3 | A4 C5 E5:2 A5:3 G5 | F5:2 E5 D5 A4:2 C5:2 | D5:5 -:3
        """);

    /// <summary>
    /// The strings hold "x:8", so in the bar "Dm7 G" Song splits their note at quaver 4.
    /// </summary>
    private static readonly Section Answer = new("C | Em | F | G | Am | F | Dm7 G | C", """
        E5:2 G5 E5 D5 C5:3 | B4 D5 E5:2 G5:3 - | A5:2 G5 F5 E5 F5 A5:2 | G5:3 B5:3 -:2
        C6:2 B5 A5 E5:3 G5 | A5:2 G5 F5 C5:3 E5 | F5:2 A4:2 B4:2 D5:2 | C5:5 -:3
        """);

    /// <summary>
    /// C#5 and B4 each fall in the second half of their bar, where they are the thirds of A7 and
    /// G7.
    /// </summary>
    private static readonly Section Bridge = new("F | G | Em | Am | Dm7 | G | Em A7 | Dm7 G7", """
        -:2 A4 C5 F5:3 E5 | D5:6 -:2 | -:2 G4 B4 E5:3 D5 | C5:6 -:2
        -:2 F5 E5 D5:2 A5:2 | G5:3 F5 D5:2 B4:2 | E5:2 G5:2 E5:2 C#5:2 | D5:2 F5:2 D5:2 B4:2
        """);

    /// <summary>
    /// The "v" puts the fifth under the root: on C the bass plays C3 and then G2. In the marimba
    /// figure "d" is the fourth note of a chord, A4 on Dm7, or the lowest an octave up when there
    /// are three, C5 on F.
    /// </summary>
    public static Song Score { get; } = new()
    {
        QuaversInBar = 8,
        QuaversPerMinute = 192,
        Swing = 0.18f,
        Verses = [Question.On(Marimba, 1), Answer.On(Marimba, 2), Bridge.On(Whistle, 3), Answer.On(Vibraphone, 2)],
        Band =
        [
            new(Bass, "F2", "1:3 1 v:2 -:2", 0.5f),
            new(Ukulele, "A3", "x:2 x x - x x:2", 0.42f, -0.35f) { Strum = 0.011f },
            new(Strings, "G3", "x:8", 0.14f, 0.4f, Layer: 2),
            new(Marimba, "C4", "- a b c - d c b", 0.2f, 0.5f, Layer: 3),
        ],
        Drums = [new(Drum.Shaker, "x x X x x x X x", 0.12f, 0.4f), new(Drum.Kick, "X:4 x:4", 0.3f)],
    };
}
