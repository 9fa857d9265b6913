/*
 * Writes a ready-made stage, picked by exact name, into a data folder for a later run to load.
 */
using Mendwell.Desktop;

namespace Mendwell.Playtest;

internal static class StageVerb
{
    public static bool Run(Arguments arguments)
    {
        string name = arguments.Operand("NAME");
        // Looked up before the folder is opened, so a mistyped name throws first.
        Stage stage = Stage.All.FirstOrDefault(each => each.Name == name) ?? throw new StartException($"There is no stage \"{name}\".");
        using var folder = new DataFolder(arguments.Required("--data-dir"));

        stage.WriteForLater(folder.Files, arguments.Setup.Language);
        Console.WriteLine($"Wrote the stage {name} to {folder.Files.Location}");
        return true;
    }
}
