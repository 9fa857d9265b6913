namespace Service;

public static partial class Tutorial
{
    private const int QuestsBeforeVip = 6;

    public static bool IsRequirementsQuest_VIP => Data.Get.quest.CompletedQuests > QuestsBeforeVip;
}
