/*
 * Describes a song of four verses of eight bars, a loop of 256 quavers or about 72 seconds. The
 * saxophone verses are written an octave above where they sound and brought down by the transpose
 * of -12.
 */
using static Mendwell.Content.Timbres;

namespace Mendwell.Content;

/// <summary>A late-night swing in F: saxophone and piano over a walking bass and brushes.</summary>
internal static class NewYorkSong
{
    private static readonly Section Question = new("Fmaj7 | D7 | Gm7 | C7 | Am7 | D7 | Gm7 | C7", """
        - A4 C5 E5:2 D5 C5:2 | F#5 D5 - C5:3 -:2 | - Bb4 D5 F5:2 E5 D5:2 | G5 E5 - Bb4:3 -:2
        C5 E5 G5:2 E5 G5 A5:2 | F#5:2 Eb5 D5:2 C5 A4:2 | Bb4 D5 F5 D5:2 Bb4 Ab4 A4 | G4:4 -:4
        """);

    /// <summary>
    /// Eb5 over F7 and Ab5 over Bb7 are the sevenths of those chords.
    /// </summary>
    private static readonly Section Answer = new("Fmaj7 | D7 | Gm7 | C7 | F7 | Bb7 | Gm7 C7 | F6", """
        - A4 C5 E5:2 D5 C5:2 | F#5 D5 - C5:3 -:2 | - Bb4 D5 F5:2 E5 D5:2 | G5 E5 - Bb4:3 -:2
        A4 C5 Eb5:2 F5 G5 A5:2 | Ab5:3 F5:2 D5 F5:2 | G5 F5 D5 Bb4 C5:2 G5 E5 | F5:4 -:4
        """);

    /// <summary>
    /// Ends on C7 with half a bar of rest, which leads back to the F chord of the Answer.
    /// </summary>
    private static readonly Section Bridge = new("Cm7 | F7 | Bbmaj7 | Bb6 | Dm7 | G7 | Gm7 | C7", """
        G5:3 Eb5:3 Bb4:2 | A4 C5 Eb5 G5:3 F5:2 | D5:3 F5:3 A5:2 | G5 F5:4 -:3
        A5:3 F5:3 C5:2 | B4 D5 F5 A5:3 G5:2 | F5:2 D5 Bb4:2 D5 F5:2 | E5 C5:3 -:4
        """);

    /// <summary>
    /// The "&gt;" in the bass aims at the next bar's root: from Fmaj7 to D7 it walks F2, A2, C3,
    /// C#3 and arrives on D3. Swing of 0.3 makes a pair of quavers last 1.3 and 0.7.
    /// </summary>
    public static Song Score { get; } = new()
    {
        QuaversInBar = 8,
        QuaversPerMinute = 212,
        Swing = 0.3f,
        Verses = [Question.On(Piano, 1), Answer.On(Saxophone, 2, -12), Bridge.On(Vibraphone, 2), Answer.On(Saxophone, 2, -12)],
        Band =
        [
            new(Bass, "E2", "1:2 3:2 5:2 >:2", 0.5f),
            new(Piano, "F3", "x:2 - x -:4", 0.42f, -0.35f),
            new(Guitar, "A3", "-:2 x - -:2 x -", 0.2f, 0.45f, Layer: 2) { Strum = 0.007f, Ring = 0.5f },
        ],
        Drums = [new(Drum.Cymbal, "X:2 X x X:2 X x", 0.07f, 0.4f, Layer: 1), new(Drum.Brush, "-:2 X:4 X:2", 0.13f, -0.2f)],
    };
}
