using Kind = Mendwell.Data_BlockTime.Type;

namespace Service;

public static class BlockTime_UI
{
    public static Button? Get_Button_Accept => Middleware<Button>.Invoke_Publish(Key.BlockTime_UI_Get_Button_Accept);

    public static Button? Get_Button_Ads => Middleware<Button>.Invoke_Publish(Key.BlockTime_UI_Get_Button_Ads);

    public static Button? Get_Button_Gems => Middleware<Button>.Invoke_Publish(Key.BlockTime_UI_Get_Button_Gems);

    /// <summary>Has the wait screen show this kind, whether it is open or still loading.</summary>
    public static void Load(Kind kind)
    {
        Module_BlockTime_UI.Pre_Type = kind;
        Middleware<Kind>.Invoke_Publish(Key.BlockTime_UI_Load, kind);
    }

    /// <summary>What a press on a stored wait does: it hands over the purchase if the time is up, and else shows the wait.</summary>
    public static void FinishOrOpen(Kind kind)
    {
        // A kind with no wait counts as done, and finishing that would give the purchase away.
        if (!BlockTime.Exist(kind))
            return;

        if (BlockTime.IsDoneBlockTime(kind))
            BlockTime.FinishBlockTime(kind);
        else
            BlockTime.OpenUI(kind).Coroutine();
    }

    /// <summary>The time left, or that there is none; empty when no such wait is stored.</summary>
    public static string Remaining(Kind kind) => !BlockTime.TryGet(kind, out BlockTimeItemModel wait) ? ""
        : BlockTime.IsDoneBlockTime(kind) ? Translate.Text("blocktime_popup_done")
        : wait.CurrentDistanceVisual;
}
