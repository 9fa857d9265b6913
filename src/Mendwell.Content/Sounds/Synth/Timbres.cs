/*
 * Holds the instruments as lists of overtones, which Timbre.Play adds up into samples. Some lists
 * are written out; Plucked, Held and Doubled work out the others. Gains count only against one
 * another, because Play divides them by the root of their summed squares, so raising them together
 * changes nothing. A larger decay makes an overtone die sooner.
 */
namespace Mendwell.Content;

/// <summary>The band.</summary>
internal static class Timbres
{
    /// <summary>
    /// The upper overtones give only the knock: on the A at 440 Hz, a tenth of a second leaves 73%
    /// of the first, 20% of the second and 1% of the third.
    /// </summary>
    public static readonly Timbre Marimba = new(0.003f, 0.25f, new(1, 1, 3.2f), new(3.99f, 0.28f, 16), new(9.2f, 0.05f, 45));

    /// <summary>
    /// The overtone at 1.005 beats against the first: 440 Hz against 442.2 Hz swells about twice a
    /// second.
    /// </summary>
    public static readonly Timbre Vibraphone = new(0.004f, 0.5f, new(1, 1, 1.3f), new(1.005f, 0.25f, 1), new(4, 0.16f, 6));

    public static readonly Timbre Chime = new(0.002f, 0.3f, new(1, 1, 3.5f), new(2, 0.22f, 6), new(3.01f, 0.08f, 11), new(5.4f, 0.05f, 24));

    public static readonly Timbre Coin = new(0.002f, 0.1f, new(1, 1, 7), new(2.42f, 0.3f, 13), new(3.9f, 0.12f, 22));

    public static readonly Timbre Wood = new(0.001f, 0.03f, new(1, 1, 38), new(2.6f, 0.35f, 70));

    public static readonly Timbre Ukulele = new(0.004f, 0.08f, Plucked(7, 0.3f, 4.5f));

    /// <summary>
    /// Plucking at 0.17, near a sixth of the string, almost silences the sixth overtone, since
    /// sin(6 × 0.17π) is close to zero.
    /// </summary>
    public static readonly Timbre Guitar = new(0.003f, 0.22f, Plucked(11, 0.17f, 2));

    public static readonly Timbre Piano = new(0.004f, 0.18f, [.. Plucked(9, 0.12f, 1.6f), new(1.002f, 0.2f, 1.2f)]);

    public static readonly Timbre ElectricPiano =
        new(0.006f, 0.2f, new(1, 1, 1.2f), new(2, 0.35f, 2.2f), new(3, 0.12f, 4), new(7, 0.05f, 14));

    // Small speakers cannot play a bass note itself; the overtones let the ear fill it in.
    public static readonly Timbre Bass = new(0.008f, 0.09f, new(1, 1, 4), new(2, 0.6f, 6), new(3, 0.3f, 10), new(4, 0.14f, 16));

    public static readonly Timbre Whistle = new(0.04f, 0.1f, Held(1, 0.06f, 0.02f)) { Vibrato = 0.006f };

    public static readonly Timbre Flute = new(0.045f, 0.11f, Held(1, 0.3f, 0.13f, 0.04f)) { Vibrato = 0.004f };

    public static readonly Timbre Harmonica = new(0.05f, 0.1f, Held(1, 0.35f, 0.5f, 0.2f, 0.16f, 0.06f, 0.03f)) { Vibrato = 0.003f };

    public static readonly Timbre Saxophone = new(0.035f, 0.08f, Held(1, 0.7f, 0.42f, 0.16f, 0.17f, 0.08f, 0.04f)) { Vibrato = 0.005f };

    public static readonly Timbre Horn = new(0.04f, 0.12f, Held(1, 0.65f, 0.4f, 0.22f, 0.1f, 0.04f)) { Vibrato = 0.004f };

    // Two reeds to a note, one a little sharp: their beating is the sound of a street café.
    public static readonly Timbre Accordion = new(0.03f, 0.07f, Doubled(1.006f, Held(1, 0.45f, 0.42f, 0.18f, 0.14f, 0.07f, 0.04f)));

    public static readonly Timbre Strings = new(0.45f, 0.6f, Doubled(1.003f, Held(1, 0.4f, 0.2f, 0.08f)));

    /// <summary>
    /// The index starts at zero, so the first gain belongs to the note itself and the next to twice
    /// its frequency.
    /// </summary>
    private static Timbre.Overtone[] Held(params float[] gains) => [.. gains.Select((gain, i) => new Timbre.Overtone(i + 1, gain, 0.3f))];

    /// <summary>A string plucked at this share of its length: the nearer the end, the brighter.</summary>
    private static Timbre.Overtone[] Plucked(int count, float at, float decay) =>
    [
        .. Enumerable.Range(1, count).Select(n =>
            new Timbre.Overtone(n, Math.Abs(MathF.Sin(n * MathF.PI * at)) / MathF.Pow(n, 1.6f), decay * (0.55f + 0.45f * n))),
    ];

    /// <summary>
    /// The copy keeps its decays but is weaker, so the beating never cancels the sound completely.
    /// </summary>
    private static Timbre.Overtone[] Doubled(float detune, Timbre.Overtone[] overtones) =>
        [.. overtones, .. overtones.Select(overtone => overtone with { Ratio = overtone.Ratio * detune, Gain = overtone.Gain * 0.45f })];
}
