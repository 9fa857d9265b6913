namespace Mendwell;

/// <summary>
/// Everything the game remembers. Change it in place through <see cref="Service.Data.Get"/>, then save: a copy shares only its
/// arrays and objects with the live record. The fields, with these names and in this order, are the save file's layout.
/// </summary>
[Serializable]
public partial struct SavedData
{
    public const int GEMS_INIT = 20;

    public DateTime DaylyRewardAt;
    public int DaylyRewardCount;
    public int __debug_savedTimes;
    public DateTime welcomePackBeginsAt;
    public DateTime createdAt;
    public DateTime updatedAt;
    public DateTime cloudSavingAt;
    public DateTime offlineAt;
    public string versionUpdated;
    public string versionAt;
    public string orvaneVersionAt;
    public MoneyData currency;
    public MoneyData currencyPerMin;
    public long currencyGems;
    public MoneyData currency_gems;
    public int last_ftue_landmark_completed;
    public ETutorialStep tutorialStep;
    public List<ETutorialStep> tutorial_steps;
    public float musicPercent;
    public float soundPercent;
    public float renderScale;
    public int antiAliasingIndexOpt;
    public bool isVibrationDisabled;
    public bool isPerformanceOn;
    public int countIntersitial;
    public int countVideoReward;
    public bool isNotifyDisabled;
    public DeviceLanguage currentLang;
    public Quest quest;
    public int currentWorld;
    public int currentLevel;
    public int currentParking;
    public int currentParkingBoost;
    public Department[] departments;
    public string[] paymentIds;
    public string[] roles;
    public Dictionary<WorldParts, DateTime[]> interactableTimers;
    public bool isAppReviewCheck;
    public IdleUnlockable idleUnlockable;
    public AdsCampaignData adsCampaignData;
    public EpicBuffSavedData epicBuff;
    public InsuranceCard insuranceCard;
    public BlockTimeModel blockTime;
    public int InGameSeconds_ImproveWorld;
    private int seconds_played;
    public Dictionary<DepartmentData.Type, DateTime> dic_dep_cooldown;

    public int CurrentWorld { readonly get => currentWorld; set => currentWorld = value; }

    /// <summary>The newest department built in this world.</summary>
    public int CurrentLevel { readonly get => currentLevel; set => currentLevel = value; }

    public int CurrentParking { readonly get => currentParking; set => currentParking = value; }

    public int CurrentParkingBoost { readonly get => currentParkingBoost; set => currentParkingBoost = value; }

    public int SecondsPlayed { readonly get => seconds_played; set => seconds_played = value; }

    public bool CanNotify { readonly get => !isNotifyDisabled; set => isNotifyDisabled = !value; }

    public int LastLandmark
    {
        readonly get => Math.Max(last_ftue_landmark_completed, 0);
        set => last_ftue_landmark_completed = Math.Max(value, 0);
    }

    public DeviceLanguage Language
    {
        get => currentLang = Data_Localization.GetLanguageOrDefault(currentLang);
        set => currentLang = Data_Localization.GetLanguageOrDefault(value);
    }

    /// <summary>
    /// A new player's values. It leaves the daily reward, the income a minute, the ad counters, and the world, building and
    /// parking levels as they are: clear the record first for a clean start.
    /// </summary>
    public void Init()
    {
        __debug_savedTimes = 0;
        welcomePackBeginsAt = cloudSavingAt = DateTime.MinValue;
        createdAt = updatedAt = offlineAt = GameTime.Now;
        versionUpdated = versionAt = orvaneVersionAt = App.Version;
        currency = new MoneyData(0);
        CurrencyGems = 0;
        last_ftue_landmark_completed = 0;
        tutorialStep = ETutorialStep.Init;
        tutorial_steps = [];
        musicPercent = soundPercent = 0.7f;
        renderScale = 1;
        antiAliasingIndexOpt = 3;
        isVibrationDisabled = isPerformanceOn = isNotifyDisabled = isAppReviewCheck = false;
        currentLang = Data_Localization.GetSystemLanguageOrDefault;
        quest = new Quest(0);
        departments = NewDepartments(DepartmentData.Type.Department_Reception);
        paymentIds = [];
        roles = [Data_Role.PLAYER];
        interactableTimers = Enum.GetValues<WorldParts>().ToDictionary(part => part, _ => Array.Empty<DateTime>());
        idleUnlockable = new IdleUnlockable();
        adsCampaignData = new AdsCampaignData();
        epicBuff = new EpicBuffSavedData();
        insuranceCard = new InsuranceCard();
        blockTime = default;
        InGameSeconds_ImproveWorld = seconds_played = 0;
        dic_dep_cooldown = [];
    }
}
