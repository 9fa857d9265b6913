using Mendwell.Content;
using ZKT.SignInModule;

namespace Mendwell.Playtest;

public delegate void RecordChange(ref SavedData saved);

/// <summary>A game some way along: signed in, past every tutorial, and with no daily reward or welcome back due.</summary>
public sealed record Stage(string Name, RecordChange Change)
{
    /// <summary>One department with one worker, one desk and the smallest car park, all at level 0, and no money.</summary>
    public static Stage Early { get; } = new("early", Hospitals.Early);

    /// <summary>The third world, with six departments and room left to buy more of everything.</summary>
    public static Stage Mid { get; } = Early.With(Hospitals.Mid) with { Name = "mid" };

    /// <summary>The last world, with everything built and at its highest level.</summary>
    public static Stage Full { get; } = Early.With(Hospitals.Full) with { Name = "full" };

    /// <summary>The middle hospital with one untrained receptionist.</summary>
    public static Stage CrowdedReception { get; } = Mid.With(Hospitals.OneDesk);

    /// <summary>The early hospital, overrun. Only here do patients queue for a department: with a choice they try another.</summary>
    public static Stage CrowdedDepartment { get; } = Early.With(Hospitals.BusyCarPark);

    public static IReadOnlyList<Stage> All { get; } = [Early, Mid, Full];

    /// <summary>The early hospital with this tutorial pending, and those before it done.</summary>
    public static Stage AtTutorial(ETutorialStep step) => Early.With((ref saved) =>
    {
        saved.tutorialStep = step;
        saved.tutorial_steps!.RemoveAll(done => done >= step);
    });

    /// <summary>This stage with more changes. They can read the configuration.</summary>
    public Stage With(RecordChange more) => this with { Change = Change + more };

    /// <summary>
    /// Replaces the save in a real data folder, stamped a day ahead. The game takes a record from its future for one that a clock
    /// set back has left, and plays it on as of its stamp: the folder may lie for a day before it is played, and that is no absence.
    /// </summary>
    public void WriteForLater(IFiles files, string language = "en") => Write(files, DateTime.Now.AddDays(1), language);

    /// <summary>Replaces the save in a data folder. It runs a game of its own to do so, which ends any other.</summary>
    public void Write(IFiles files, DateTime now, string language = "en")
    {
        var catalogue = new Catalogue { FirstScene = SceneData.Data_GeneralScriptableData };
        Configuration.Register(catalogue);
        var device = new HeadlessDevice { Language = language };
        Runtime.Launch(new HeadlessHost { Files = files, Clock = new ManualClock { Now = now }, Device = device }, catalogue);
        try
        {
            Preferences.Set(SignInData.Preference, (int)SignInStoredStatus.Guest);
            Service.Data.Get.Init();
            Change(ref Service.Data.Get);
            Service.Binary.Save((DataSystem.PATH_DATA, Service.Data.API.Storage));
        }
        finally
        {
            Runtime.Shutdown();
        }
    }
}
