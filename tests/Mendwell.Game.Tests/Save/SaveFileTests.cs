/*
 * Checks the save file's format: a full record survives writing and reading, the file kept from
 * release 9.0.0 still loads, the names inside stay as declared, and damaged files do no harm.
 * FileOf writes a record, and Dump turns records into lines that can be compared. Loads launches a
 * bare game on one file and tells whether it was accepted or set aside.
 */
using System.Formats.Nrbf;

namespace Mendwell.Game.Tests;

public sealed class SaveFileTests : SaveTest
{
    private static byte[] Fixture => File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Save", "release-9.0.0.binary"));

    [Fact]
    public void A_record_with_every_member_set_survives_the_file()
    {
        string[] written = [.. Dump(Everything())];
        // A member lost in the file would read back as its default and go unnoticed if it had been
        // written as one. So no line may end in zero, False, an empty list or nothing.
        Assert.DoesNotMatch(@"(?m) = (0|False|0 Unspecified|\[\]|)$", string.Join('\n', written));
        Assert.Equal(written, Dump(RecordIn(FileOf(Everything()))));
        Assert.Equal(Dump(default(SavedData)), Dump(RecordIn(FileOf(default))));
    }

    // If this fails, players' files no longer load as they were saved. Mend the code, not the fixture. That release wrote every
    // amount with a comma before the decimals, and a record keeps the texts it was saved with until a string table is loaded.
    [Fact]
    public void A_file_of_release_9_0_0_still_loads()
    {
        Separators.Shown = Separators.Comma;
        try
        {
            // Everything() is built while the comma is set too, so its texts carry the same marks
            // as those in the fixture.
            Assert.Equal(Dump(Everything()), Dump(RecordIn(Fixture)));
        }
        finally
        {
            Separators.Shown = Separators.English;
        }
    }

    [Fact]
    public void The_file_is_plain_NRBF_under_the_declared_names()
    {
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(FileOf(Everything())));
        ClassRecord saved = root.GetClassRecord("saved")!;
        Assert.Equal(("DataStorage", "SavedData"), (root.TypeName.FullName, saved.TypeName.FullName));
        // The members are compared in order, so adding, renaming or moving one fails here.
        Assert.Equal(
            """
            DaylyRewardAt DaylyRewardCount __debug_savedTimes welcomePackBeginsAt createdAt updatedAt cloudSavingAt offlineAt versionUpdated
            versionAt orvaneVersionAt currency currencyPerMin currencyGems currency_gems last_ftue_landmark_completed tutorialStep
            tutorial_steps musicPercent soundPercent renderScale antiAliasingIndexOpt isVibrationDisabled isPerformanceOn countIntersitial
            countVideoReward isNotifyDisabled currentLang quest currentWorld currentLevel currentParking currentParkingBoost departments
            paymentIds roles interactableTimers isAppReviewCheck idleUnlockable adsCampaignData epicBuff insuranceCard blockTime
            InGameSeconds_ImproveWorld seconds_played dic_dep_cooldown
            """.Split(' ', '\n'),
            saved.MemberNames);
        // An automatic property is stored under its backing field's name, so renaming the property
        // changes the file.
        Assert.Equal(["__splitAll", "_moneyAmount", "<VisualAmount>k__BackingField"], saved.GetClassRecord("currency")!.MemberNames);
        Assert.Equal(-1, saved.GetClassRecord("tutorialStep")!.GetInt32("value__"));
        Assert.Equal(DateTimeKind.Local, saved.GetDateTime("createdAt").Kind);
        ArrayRecord slots = saved.GetClassRecord("quest")!.GetArrayRecord("<Currents>k__BackingField")!;
        Assert.Equal("SavedData+Quest+Data[]", slots.TypeName.FullName);
    }

    [Fact]
    public void Every_cut_or_flipped_file_loads_or_is_set_aside()
    {
        byte[] good = Fixture;
        // The fixed seed makes each run damage the same bytes in the same way.
        var random = new Random(1);
        for (int at = 0; at < good.Length; at++)
        {
            // The cuts run from an empty file to one that lacks only its last byte, and none may
            // pass as whole.
            Assert.False(Loads(good[..at]));
            for (int flips = 1; flips <= 2; flips++)
            {
                byte[] flipped = [.. good];
                // The first round flips a single bit. The second changes the byte by a value from
                // 1 to 255, and never 0, which would leave it as it was.
                flipped[at] ^= (byte)(flips == 1 ? 1 << random.Next(8) : random.Next(1, 256));
                // The answer is not checked, since a changed byte can still make a readable file.
                // The assertions inside Loads are what count here.
                Loads(flipped);
            }
        }

        Assert.True(Loads(good));
    }

    private static byte[] FileOf(SavedData saved) => new NrbfWriter().Serialize(new DataStorage(saved)).ToArray();

    // Built once: the load only reads it, and thousands of loads follow.
    private static readonly GeneralScriptableData Tables = Mendwell.Content.Configuration.Root();

    private static bool Loads(byte[] file)
    {
        var files = new MemoryFiles { Contents = { [Service.Binary.PathFile] = file } };
        var catalogue = new Catalogue { FirstScene = SceneData.Data_GeneralScriptableData };
        catalogue.AddScene(catalogue.FirstScene, () => new Node().With(new Data_GeneralScriptableData { generalScriptableData = Tables }));
        Runtime.Launch(new HeadlessHost { Files = files }, catalogue);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Service.Binary.Initialize();
        // A damaged length must not make the reader set aside memory for it, so one load may
        // allocate at most four million bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4_000_000);

        // Whether or not it loads, the file's bytes must still be there under some name.
        Assert.Contains(file, files.Contents.Values);
        Assert.InRange(Saved.GetCurrencyAmount, 0, double.MaxValue);
        Assert.All(Enum.GetValues<DepartmentData.Type>(), type => Assert.InRange(Saved[type].workerLevels[0], 0, 10_000));
        Service.Data.Save();
        // The save just made goes to the usual path. A file that loaded is overwritten, which
        // leaves one, while a file set aside stays beside the new one, which makes two.
        return files.Contents.Count == 1;
    }
}
