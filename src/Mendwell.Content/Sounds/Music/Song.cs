/*
 * Turns written verses, backing and drums into a looping clip. ToClip works out the length from
 * the bars of tune and hands over Record, which goes through the bars in order and plays the tune,
 * then the backing, then the drums on one tape. Bar.Read gives each sign its place in quavers;
 * When and Span turn places and lengths into seconds.
 */
namespace Mendwell.Content;

/// <summary>A piece of music that loops: a tune in verses over a band.</summary>
internal sealed class Song
{
    private const float Loudness = 0.085f;
    private const float StruckLead = 0.8f;
    private const float HeldLead = 0.44f;

    public required int QuaversInBar { get; init; }

    public required float QuaversPerMinute { get; init; }

    /// <summary>How late every second quaver comes, as a share of one.</summary>
    public float Swing { get; init; }

    public required Verse[] Verses { get; init; }

    public required Backing[] Band { get; init; }

    public Drum[] Drums { get; init; } = [];

    private float Quaver => 60 / QuaversPerMinute;

    /// <summary>
    /// 32 bars of 8 quavers at 180 a minute last 256 / 3, about 85.3 seconds.
    /// </summary>
    public AudioClip ToClip(string name) =>
        new(name, Verses.Sum(verse => Bar.Split(verse.Section.Tune).Length) * QuaversInBar * Quaver, Record);

    private void Record(float[] stereo)
    {
        var tape = new Tape(stereo, loops: true);
        // The fixed seed repeats the same small unevenness in each recording. Each note draws from
        // it in turn, so an added note shifts the values of those after it.
        var hand = new Random(QuaversInBar);
        // Each stroke is made once and reused. Drum is a record, so two equal drums in a song
        // would be a duplicate key and throw.
        Dictionary<Drum, float[]> strokes = Drums.ToDictionary(drum => drum, drum => drum.Stroke());
        // Zip stops at the shorter side: with a chord bar missing, a bar of tune would go unplayed
        // although ToClip counts it.
        var bars = Verses.SelectMany(verse => Bar.Split(verse.Section.Tune).Zip(
            Bar.Split(verse.Section.Chords),
            (tune, chords) => (Verse: verse, Tune: tune, Chords: chords.Split(' ').Select(Chord.Parse).ToArray()))).ToArray();

        for (int bar = 0; bar < bars.Length; bar++)
        {
            (Verse verse, string tune, Chord[] chords) = bars[bar];
            // The last bar looks ahead to the first, so the bass leads into the repeat.
            Chord next = bars[(bar + 1) % bars.Length].Chords[0];
            PlayTune(verse, tune, bar);
            foreach (Backing backing in Band.Where(backing => backing.Layer <= verse.Layers))
                PlayBacking(backing, chords, next, bar);
            foreach (Drum drum in Drums.Where(drum => drum.Layer <= verse.Layers))
            {
                foreach ((string sign, float at, _) in Bar.Read(drum.Figure, QuaversInBar))
                    tape.Add(When(bar, at), strokes[drum], drum.Gain * (sign == "X" ? 1 : 0.55f) * Touch(at), drum.Pan);
            }
        }

        tape.Reverberate(0.3f).MasterToLoudness(Loudness);

        void PlayTune(Verse verse, string tune, int bar)
        {
            // A struck note fades by itself and gets its full length; a held one stops at 0.88 of
            // it, which parts it from the next.
            bool isStruck = verse.Lead.Overtones[0].Decay >= 1;
            foreach ((string sign, float at, float length) in Bar.Read(tune, QuaversInBar))
            {
                float seconds = Span(at, length) * (isStruck ? 1 : 0.88f);
                float gain = (isStruck ? StruckLead : HeldLead) * Touch(at);
                tape.Note(When(bar, at), verse.Lead, Pitch.Parse(sign) + verse.Transpose, seconds, gain, 0.08f);
            }
        }

        void PlayBacking(Backing backing, Chord[] chords, Chord next, int bar)
        {
            foreach ((string sign, float at, float length) in Bar.Read(backing.Figure, QuaversInBar))
            {
                // With two chords in 8 quavers, place 3 gives 0.75 and the first chord, place 4
                // gives 1 and the second.
                int[] notes = backing.Notes(sign, chords[(int)(at * chords.Length / QuaversInBar)], next);
                // The root keeps big chords from drowning single notes: four notes sound at half
                // gain each.
                float gain = backing.Gain * Touch(at) / MathF.Sqrt(notes.Length);

                // A long note gives way when the chord changes in mid-bar, and the new chord takes over.
                float half = QuaversInBar / 2f;
                // One quaver of overhang is let through: 3 to 5 in a bar of 8 stays whole, while 0
                // to 8 is split at 4.
                bool spansChange = chords.Length > 1 && at < half && at + length > half + 1;
                Sound(notes, at, spansChange ? half - at : length);
                if (spansChange)
                    Sound(backing.Notes(sign, chords[1], next), half, at + length - half);

                void Sound(int[] chord, float from, float quavers)
                {
                    float start = When(bar, from);
                    float seconds = Span(from, quavers) * backing.Ring;
                    for (int i = 0; i < chord.Length; i++)
                        tape.Note(start + i * backing.Strum, backing.Timbre, chord[i], seconds, gain, backing.Pan);
                }
            }
        }

        // No player is exactly on time or equally strong twice.
        float When(int bar, float at) => (bar * QuaversInBar + Swung(at)) * Quaver + hand.NextSingle() * 0.008f;

        float Touch(float at) => (at == 0 ? 1 : 0.9f) * (0.88f + 0.12f * hand.NextSingle());
    }

    /// <summary>
    /// Only whole odd places move; a half such as 7.5 stays where it is.
    /// </summary>
    private float Swung(float at) => at % 2 == 1 ? at + Swing : at;

    private float Span(float at, float length) => MathF.Round((Swung(at + length) - Swung(at)) * Quaver, 3);
}
