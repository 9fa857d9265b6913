namespace Mendwell.Content;

/// <summary>
/// A figure played in every bar, on whatever chord stands there. Its signs: "x" the whole chord; "a" to "d" its notes from the
/// bottom; "1", "3", "5" and "8" counted from the root; "v" the fifth below; ">" a semitone under the next bar's root.
/// </summary>
internal sealed record Backing(Timbre Timbre, string Lowest, string Figure, float Gain, float Pan = 0, int Layer = 1)
{
    /// <summary>Seconds from one note of a whole chord to the next.</summary>
    public float Strum { get; init; } = 0.004f;

    /// <summary>How many times its written length a note sounds.</summary>
    public float Ring { get; init; } = 0.9f;

    public int[] Notes(string sign, Chord chord, Chord next)
    {
        int lowest = Pitch.Parse(Lowest);
        int root = Pitch.Above(lowest, chord.Root);
        int[] voiced = chord.Voiced(lowest);
        return sign switch
        {
            "x" => voiced,
            "a" or "b" or "c" => [voiced[sign[0] - 'a']],
            "d" => [voiced.Length > 3 ? voiced[3] : voiced[0] + 12],
            "1" or "3" or "5" => [root + chord.Intervals[(sign[0] - '1') / 2]],
            "8" => [root + 12],
            "v" => [Pitch.Above(lowest - 3, root + 7)],
            ">" => [Pitch.Above(lowest, next.Root) - 1],
            _ => throw new FormatException($"\"{sign}\" is no sign of a figure."),
        };
    }
}
