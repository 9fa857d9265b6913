namespace Mendwell.Content;

/// <summary>A rhythm played in every bar: "X" is a full stroke and "x" a light one.</summary>
internal sealed record Drum(Func<float[]> Stroke, string Figure, float Gain, float Pan = 0, int Layer = 2)
{
    public static float[] Kick() => Waves.Glide(120, 48, 0.2f, 16);

    public static float[] Shaker() => Waves.Hiss(6000, 7000, 0.08f, 30, attack: 0.012f);

    public static float[] Brush() => Waves.Hiss(2600, 2000, 0.2f, 16, attack: 0.008f);

    public static float[] Cymbal() => Waves.Hiss(7500, 6500, 0.4f, 9);

    public static float[] Rim() => Timbres.Wood.Play(Pitch.Parse("Eb5"), 0.05f);

    public static float[] Castanet() => Waves.Hiss(2300, 1900, 0.035f, 110, attack: 0.0005f);
}
