/*
 * Sorts the words after a verb into options and operands, using the verb's usage text as the
 * grammar. The constructor does all the sorting and throws a StartException for an option that the
 * usage does not know. The verbs then ask for values by name, dashes included, and a missing or
 * malformed value is reported only at that point.
 */
using System.Globalization;
using Mendwell.Desktop;

namespace Mendwell.Playtest;

/// <summary>What follows the verb, checked against its usage, in which "--name VALUE" takes a value and "[--name]" does not.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];
    private readonly List<string> operands = [];

    public Arguments(IEnumerable<string> words, string usage)
    {
        var rest = new Queue<string>(words);
        while (rest.TryDequeue(out string? word))
        {
            // The brackets tell a flag from an option with a value: "[--window]" matches the first
            // test, while "[--only NAME]" matches only the second, by the space after the name.
            // The seed is accepted whatever the usage says. TakeValue gets the queue so that it
            // can take the value from the words still to come.
            if (!word.StartsWith("--", StringComparison.Ordinal))
                operands.Add(word);
            else if (usage.Contains($"[{word}]"))
                options[word] = "";
            else if (word == "--seed" || usage.Contains($"{word} "))
                options[word] = Options.TakeValue(word, rest);
            else
                throw new StartException($"Unknown option \"{word}\". Try --help.");
        }
    }

    /// <summary>The game that the common options ask for.</summary>
    public PlaySetup Setup => new()
    {
        Seed = Number("--seed", 1),
        Size = Text("--size") is { } size ? Options.ParseSize(size) : PlaySetup.Portrait,
        Language = Text("--lang") ?? "en",
        Cheats = Has("--cheats"),
        Window = Has("--window"),
    };

    public string Operand(string name) => operands is [var only] ? only : throw new StartException($"Give one {name}. Try --help.");

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    public string Required(string option) => Text(option) ?? throw new StartException($"{option} is needed. Try --help.");

    /// <summary>
    /// The fallback stands in only for an absent option. Text such as "1.5" throws, and checking
    /// the range is left to the caller.
    /// </summary>
    public int Number(string option, int fallback)
    {
        if (Text(option) is not { } text)
            return fallback;

        return int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new StartException($"{option} needs a whole number.");
    }
}
