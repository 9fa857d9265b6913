/*
 * Makes pictures by editing the text of SVG drawings before they are turned into sprites. Tier
 * shrinks a department's drawing and sets a row of stars below it; DeskWorker recolours one
 * receptionist for each desk. Both keep their results in Loaded under a key made of the arguments,
 * so a picture is drawn once per variant.
 */
using static System.FormattableString;

namespace Mendwell.Content;

public static partial class Icons
{
    private const string StarPath = "M0-12L3.8-4.8L11.8-3.4L6.1 2.4L7.3 10.4L0 6.8L-7.3 10.4L-6.1 2.4L-11.8-3.4L-3.8-4.8z";

    /// <summary>Hair, skin and the skin's shade. The first is what the drawing has.</summary>
    private static readonly string[][] DeskLooks =
    [
        ["#8a5a3c", "#ffd2ad", "#f2ae85"], ["#3a3350", "#c98d62", "#b0734c"], ["#f0c65a", "#ffdcc0", "#f4b996"],
        ["#d9663d", "#f7c9a3", "#e8a87f"], ["#d5dae6", "#a86f4c", "#8f5a3b"],
    ];

    /// <summary>A department's picture above a star for each tier it has gained.</summary>
    public static Sprite Tier(int department, int tier) => tier == 0
        ? Department(department)
        : Loaded.GetOrAdd(Invariant($"tier-{department}-{tier}"), _ => Sprite.FromSvg(Starred(DepartmentNames[department], tier)));

    /// <summary>
    /// The desk must be an index into DeskLooks. Desk 0 swaps each colour for itself. The swaps run
    /// one after another, so a new look must not use a colour that a later swap searches for.
    /// </summary>
    public static Sprite DeskWorker(int desk, bool inGreys = false) => Loaded.GetOrAdd(Invariant($"desk-{desk}-{inGreys}"), _ =>
    {
        string drawing = DeskLooks[0].Zip(DeskLooks[desk])
            .Aggregate(Source("receptionist"), (svg, swap) => svg.Replace(swap.First, swap.Second));
        return Sprite.FromSvg(inGreys ? InGreys(drawing) : drawing);
    });

    private static string Starred(string name, int stars)
    {
        string drawing = Source(name);
        int start = drawing.IndexOf('>') + 1;
        int end = drawing.LastIndexOf("</svg>", StringComparison.Ordinal);
        // Stars stand 22 apart and centred on x = 48: one at 48, two at 37 and 59, three at 26, 48
        // and 70. The scaled drawing keeps the same middle, as 48 * 0.85 + 7.2 = 48.
        IEnumerable<string> row = Enumerable.Range(0, stars).Select(i => 59 + 22 * i - 11 * stars).Select(x => Invariant(
            $"<path d='{StarPath}' transform='translate({x} 83)' fill='#ffc93c' stroke='#1d2b4a' stroke-width='3'/>"));
        return $"{drawing[..start]}<g transform='translate(7.2 -1) scale(.85)'>{drawing[start..end]}</g>{string.Concat(row)}</svg>";
    }
}
