using Mendwell.Desktop;

namespace Mendwell.Playtest;

internal static class StageVerb
{
    public static bool Run(Arguments arguments)
    {
        string name = arguments.Operand("NAME");
        Stage stage = Stage.All.FirstOrDefault(each => each.Name == name) ?? throw new StartException($"There is no stage \"{name}\".");
        using var folder = new DataFolder(arguments.Required("--data-dir"));

        // The folder may lie a while before it is played, and that must not count as an absence.
        stage.With((ref saved) => saved.offlineAt = saved.DaylyRewardAt).Write(folder.Files, DateTime.Now, arguments.Setup.Language);
        Console.WriteLine($"Wrote the stage {name} to {folder.Files.Location}");
        return true;
    }
}
