namespace Mendwell.Content;

/// <summary>Notes as semitone numbers: middle C, written "C4", is 60.</summary>
internal static class Pitch
{
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static int Parse(string name) => ParseClass(name, out string octave) + 12 * (octave[0] - '0' + 1);

    /// <summary>Semitones above C of a leading letter with its sharp or flat.</summary>
    public static int ParseClass(string name, out string rest)
    {
        int accidental = name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return "C.D.EF.G.A.B".IndexOf(name[0]) + accidental;
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % 12 + 12) % 12;
}
