namespace Mendwell.Content;

/// <summary>A long day, a warm dusk and dawn, and a short night.</summary>
public static class DayScene
{
    private static readonly Color Dusk = Color.Hex(0xffc9a8);

    /// <summary>From midnight to midnight: 0 is full day and 1 is night.</summary>
    private static readonly Func<float, float> Darkness = Ease.Through((0, 1), (0.1f, 1), (0.22f, 0), (0.78f, 0), (0.9f, 1), (1, 1));

    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.System_Day, () =>
        new Node(SceneData.System_Day).With(new DayManager { gradient_colorDay = Tint, curve_darkerDay = Darkness }));

    private static Color Tint(float share)
    {
        float darkness = Darkness(share);
        return Color.Lerp(Color.Lerp(Color.White, Dusk, darkness / 0.4f), Palette.Night, Maths.InverseLerp(0.4f, 1, darkness));
    }
}
