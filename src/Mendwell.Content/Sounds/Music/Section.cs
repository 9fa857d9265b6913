namespace Mendwell.Content;

/// <summary>Some bars of chords and of tune, parted by "|" or a new line. Two chords in a bar take half of it each.</summary>
internal sealed record Section(string Chords, string Tune)
{
    /// <summary>Who plays the tune this time, and how many layers of the backing join in.</summary>
    public Verse On(Timbre lead, int layers, int transpose = 0) => new(this, lead, layers, transpose);
}

internal sealed record Verse(Section Section, Timbre Lead, int Layers, int Transpose);
