/*
 * Gives the save tests a running game whose disk is held in memory, along with ways to look at a
 * record from both sides. Saved is the live record, SaveFile the raw bytes on the disk, and
 * RecordIn turns such bytes back into a record. Dump flattens a record into lines, so that two
 * records can be compared field by field, and Everything supplies a fully filled one, in which a
 * lost or swapped field shows up.
 */
using System.Reflection;
using Mendwell.Playtest;
using static System.FormattableString;

namespace Mendwell.Game.Tests;

/// <summary>The early stage's record and the configuration, on a disk that can be made to fail.</summary>
public abstract class SaveTest : GameTest
{
    /// <summary>
    /// Property initializers run before the constructor body, so Files already exists when it is
    /// handed to the game.
    /// </summary>
    protected SaveTest() => Game = Play.Showing(Stage.Early, setup: new PlaySetup { Files = Files });

    /// <summary>
    /// Returned by reference, so that assigning to a field or passing it on with ref changes the
    /// live record itself.
    /// </summary>
    protected static ref SavedData Saved => ref Service.Data.Get;

    protected MemoryFiles Files { get; } = new();

    /// <summary>
    /// Goes straight to the stored contents, past FailReads and FailWrites, so a test can inspect
    /// or damage the file while the game's own access is failing.
    /// </summary>
    protected byte[] SaveFile
    {
        get => Files.Contents[Service.Binary.PathFile];
        set => Files.Contents[Service.Binary.PathFile] = value;
    }

    /// <summary>
    /// Decodes a new record on each call, independent of the live one. The cast throws if the root
    /// object is not a DataStorage.
    /// </summary>
    protected static SavedData RecordIn(byte[] file) => ((DataStorage)NrbfReader.Deserialize(file)).saved;

    /// <summary>Every field below a value, private ones too, as lines of "path = value".</summary>
    protected static IEnumerable<string> Dump(object? value, string path = "") => value switch
    {
        DateTime date => [$"{path} = {date.Ticks} {date.Kind}"],
        null or IConvertible => [Invariant($"{path} = {value}")],
        IEnumerable items => items.Cast<object>().SelectMany((item, i) => Dump(item, $"{path}[{i}]")).DefaultIfEmpty($"{path} = []"),
        _ => value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(field => Dump(field.GetValue(value), $"{path}.{field.Name}")),
    };

    /// <summary>The record in <c>release-9.0.0.binary</c>, with every member set to something of its own.</summary>
    protected static SavedData Everything()
    {
        // Only the day varies, so giving each date a day of its own makes two swapped dates
        // visible. The 250 milliseconds reveal a loss of precision below the second.
        static DateTime Day(int day) => new(2029, 1, day, 8, 30, 15, 250, DateTimeKind.Local);

        // Several values sit past a limit on purpose of the format: the gems exceed the range of a
        // 32-bit integer, and orvaneVersionAt mixes non-ASCII letters with a length above 127,
        // where the string's length prefix needs a second byte. The departments are computed from
        // their index, so the first is built from -1, 1 and [2, 3]. Changing a value here also
        // changes what the tests that dump this record expect.
        return new SavedData
        {
            DaylyRewardAt = Day(1),
            DaylyRewardCount = 4,
            __debug_savedTimes = 9001,
            welcomePackBeginsAt = Day(2),
            createdAt = Day(3),
            updatedAt = Day(4),
            cloudSavingAt = DateTime.SpecifyKind(Day(5), DateTimeKind.Utc),
            offlineAt = Day(6),
            versionUpdated = "9.0.0",
            versionAt = "8.4.2",
            orvaneVersionAt = "1.0 “première”" + new string('.', 130),
            currency = new MoneyData(123_456_789.25),
            currencyPerMin = new MoneyData(4321.5),
            CurrencyGems = 5_000_000_000,
            LastLandmark = 7,
            tutorialStep = ETutorialStep.None,
            tutorial_steps = [ETutorialStep.Parking, ETutorialStep.VIP],
            musicPercent = 0.25f,
            soundPercent = 0.5f,
            renderScale = 0.75f,
            antiAliasingIndexOpt = 2,
            isVibrationDisabled = true,
            isPerformanceOn = true,
            countIntersitial = 5,
            countVideoReward = 6,
            isNotifyDisabled = true,
            currentLang = DeviceLanguage.Indonesian,
            quest = new SavedData.Quest
            {
                Currents = [new(31) { QuestValue = 2.5f, InGameSeconds = 40 }, new(33) { QuestValue = 1, InGameSeconds = 9 }],
                LastQuestAssigned = 33,
                QuestProgress = 3,
                QuestProgressStep = 1,
                QuestWorldIndex = 2,
                QuestProgressInGameSeconds = 77,
            },
            currentWorld = 3,
            currentLevel = 8,
            currentParking = 11,
            currentParkingBoost = 42,
            departments = [.. Enumerable.Range(0, 12).Select(i => new SavedData.Department(new DepartmentModel(i - 1, i + 1, [i + 2, 3])))],
            paymentIds = ["mendwell.noads"],
            roles = ["player", "payers"],
            interactableTimers = new() { [WorldParts.Level] = [Day(7), Day(8)], [WorldParts.Parking] = [Day(9)] },
            isAppReviewCheck = true,
            idleUnlockable = new() { welcomePack = true },
            adsCampaignData = new()
            {
                qty_campaignAdsSaw = 3,
                date_lastAdCampaignStarted = Day(10),
                date_endOfCampaignMultiplier = Day(11),
                date_blockRewardsOfCampaignAdsSaw = Day(12),
            },
            epicBuff = new() { dic_active_buffs = { [EpicBuffData.EpicBuffID.Tax_Cuts] = 2, [EpicBuffData.EpicBuffID.No_More_Ads] = 1 } },
            insuranceCard = new()
            {
                time_duration = Day(13),
                time_string = "01/13/2029 08:30:15",
                current = InsuranceCardData.PopUpPurchase.INSURANCE_PLATINUM_CARD,
                list_insuranceCard_buyed = [InsuranceCardData.PopUpPurchase.INSURANCE_GOLD_CARD],
            },
            blockTime = new() { Items = [new() { Key = "new_parking", Start = Day(14), End = Day(15), AdsSeen = 1, GemsPaid = 12 }] },
            InGameSeconds_ImproveWorld = 600,
            SecondsPlayed = 7200,
            dic_dep_cooldown = new() { [DepartmentData.Type.Department_4] = Day(16) },
        };
    }
}
