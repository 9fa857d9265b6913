/*
 * Reads and edits the list of completed steps in the save data, and works out from it whether the
 * pending step still has to be played.
 */
namespace Mendwell;

/// <summary>The tutorial steps that the player has completed. The caller saves.</summary>
public static class Data_Tutorial
{
    public static bool RequireInitialization
    {
        get
        {
            ETutorialStep pending = Service.Data.Get.tutorialStep;
            if (pending == ETutorialStep.None)
                return false;
            if (!Exist(pending))
                return true;

            Log.Error("Hay algo mal con la inicialización, tenemos de item un elemento que ya hemos hecho");
            return false;
        }
    }

    /// <summary>
    /// Creates the list when the save holds none, so the methods below need no null check.
    /// </summary>
    private static List<ETutorialStep> Completed => Service.Data.Get.tutorial_steps ??= [];

    public static bool Exist(ETutorialStep step) => Completed.Contains(step);

    public static void Add(ETutorialStep step)
    {
        if (step == ETutorialStep.None)
            Supply.Print("ALERTA. ALGO ANDA MAL", "red");
        // Keeping each step in the list once lets a single Remove make Exist false.
        if (!Exist(step))
            Completed.Add(step);
    }

    public static void Remove(ETutorialStep step) => Completed.Remove(step);

    public static void Clear() => Completed.Clear();
}
