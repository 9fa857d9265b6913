namespace Mendwell.Content;

public static partial class Icons
{
    public static Sprite BoxBase => Named("box-base");

    public static Sprite BoxLid => Named("box-lid");

    public static Sprite NightTakings => Named("night-takings");

    public static Sprite Perk(string name) => Named("perk-" + name);

    /// <summary>A department's picture with a badge in its corner.</summary>
    public static Sprite DepartmentPerk(int index, string badge) => Loaded.GetOrAdd($"{DepartmentNames[index]}+{badge}", _ =>
        Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" fill="none" stroke-linecap="round" stroke-linejoin="round">
            <g transform="translate(0 8) scale(.9)">{Shapes(DepartmentNames[index])}</g>
            <g transform="translate(50 -1) scale(.49)">{Shapes("perk-" + badge)}</g>
            </svg>
            """));

    // Each file numbers its clips from 1, so those of two files in one picture are kept apart by name.
    private static string Shapes(string name)
    {
        string svg = Source(name);
        return svg[(svg.IndexOf('>') + 1)..svg.LastIndexOf('<')].Replace("id=\"", $"id=\"{name}").Replace("url(#", $"url(#{name}");
    }
}
