namespace Mendwell.Playtest;

internal static class BenchVerb
{
    private static readonly Func<PlaySetup, IEnumerable<Figure>>[] Benches =
    [
        SaveBench.Measure,
        HeldButtonBench.Measure,
    ];

    public static bool Run(Arguments arguments)
    {
        Figure[] figures = [.. Benches.SelectMany(measure => measure(arguments.Setup))];
        foreach (Figure figure in figures)
            Console.WriteLine(figure);
        return figures.All(figure => figure.IsMet);
    }
}
