namespace Mendwell.Content;

/// <summary>A chord symbol such as "F#m7": its root in semitones above C, and its notes in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) => new(Pitch.ParseClass(symbol, out string kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus" => [0, 5, 7, 10],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"\"{symbol}\" is no chord."),
    });

    /// <summary>Its notes within one octave, lowest first. Keeping to that octave makes each chord move little to the next.</summary>
    public int[] Voiced(int lowest) => [.. Intervals.Select(interval => Pitch.Above(lowest, Root + interval)).Order()];
}
