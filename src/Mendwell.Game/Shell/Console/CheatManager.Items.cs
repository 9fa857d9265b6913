/*
 * Fills the developers' console, one method for each group of items. AddText, AddButton and
 * AddInput ask Cheat for an item and dress it in the callback that receives it. What an item does
 * is mostly left to Cheats, which checks the value and changes the game's data.
 */
using System.Globalization;
using Service;

namespace Mendwell;

public sealed partial class CheatManager
{
    /// <summary>
    /// MoveBefore puts this quest and the two below it in the slots, so 8 gives 8, 7 and 6.
    /// </summary>
    private const int QuestBeforeVip = 8;
    private const int QuestBeforeNewWorld = 35;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Magenta = new(1, 0, 1);

    private static void AddLanguageItems()
    {
        AddText("Language", Color.White);
        AddButton("Change Next Language", Cheats.NextLanguage, Blue);
    }

    private static void AddGeneralItems()
    {
        AddText("General");
        AddButton("Restart", Cheats.Restart, Color.Black);
        AddButton("Reset Saved Data", _Bootstrap.StartOverAsNewPlayer, Red);
        AddButton("Remove Cheat Screen", Cheat.Toggle_Cheat);

        // The services behind the buttons with no action are no part of this game.
        AddButton("Sync Cloud", null);
        AddButton("Validate Integration", null);
        AddButton("Launch Test Suite", null);
        AddButton("Make Err for Crash Reporter", Cheats.ThrowAndCatch, Red);
        AddButton("Make Err", Cheats.Throw, Red);
        AddText("Crash Reporter", Color.White);
        AddButton("Test Error Crash Reporter", () => CrashReporter.Notify(new InvalidOperationException("Test error")), Color.Black);
        AddText("GDPR");
        AddButton("Reset Consent GDPR", null);
    }

    private static void AddCurrencyItems()
    {
        AddText("Money");
        // double.MaxValue is still finite, so it passes the check in SetMoney.
        AddButton("Max Money", () => Cheats.SetMoney(double.MaxValue), Green);
        AddButton("Min Money", () => Cheats.SetMoney(0), Red);
        // Text such as NaN parses as a double, but SetMoney ignores what is not finite.
        AddInput<double>("Money", Cheats.SetMoney);
        AddText("Gem");
        AddButton("Max Gem", () => Cheats.SetGems(int.MaxValue), Magenta);
        AddButton("Min Gem", () => Cheats.SetGems(0), Red);
        AddInput<long>("Gem", Cheats.SetGems);
    }

    private static void AddCameraItems()
    {
        AddText("Camera");
        AddInput<float>("Min Zoom", Cheats.SetMinZoom);
        AddInput<float>("Max Zoom", Cheats.SetMaxZoom);
    }

    private static void AddProgressItems()
    {
        AddText("Quest");
        // The index is clamped to the list of quests, so with quests in the list an entry of -5
        // becomes 0.
        AddInput<int>("Last Quest Assigned Index", Cheats.SetLastQuestAssigned);
        AddInput<int>("QuestProgress", Cheats.SetQuestProgress);
        // The lambda reads the goal when the button is pressed, so it fits the quest of that
        // moment and not the one at start-up.
        AddButton("QuestProgress FULL", () => Cheats.SetQuestProgress(QuestProgress.CurrentQuestToComplete));
        AddButton("QuestProgress +1", Cheats.OnPress_QuestProgress_Plus_One);
        AddText("DaylyReward");
        AddButton("Do DaylyReward", Cheats.MakeDailyRewardDue, Magenta);
        AddInput<int>("CurrentDay", day => Data.Get.DaylyRewardCount = day);
        AddText("");
        AddButton("//__FTUE.NewWorld", Cheats.StartNewHospitalTutorial, Color.Black);
        AddButton("//__FTUE.Before.VIP", () => Cheats.MoveBefore(ETutorialStep.VIP, QuestBeforeVip), Color.Black);
        AddButton("//__FTUE.Before.NewWorld", () => Cheats.MoveBefore(ETutorialStep.NewHospital, QuestBeforeNewWorld), Color.Black);
    }

    /// <summary>
    /// Without a color the item keeps its template's own. bind runs last, on an item already
    /// dressed, so that a caller can tie it to a source of later text.
    /// </summary>
    private static void AddText(string text, Color? color = null, Action<TextItem>? bind = null) => Cheat.Generate_Text(item =>
    {
        item.SetText(text);
        item.Text.color = color ?? item.Text.color;
        bind?.Invoke(item);
    });

    private static void AddButton(string text, Action? action, Color? color = null) => Cheat.Generate_Button(item =>
    {
        item.SetButtonText(text);
        item.Text.color = color ?? item.Text.color;
        // Adding a null action adds no handler, so such a button shows but does nothing.
        item.Button.Clicked += action;
    });

    private static void AddInput<T>(string placeholder, Action<T> apply) where T : IParsable<T> => Cheat.Generate_Input(item =>
    {
        item.PlaceHolderText.Text = placeholder;
        item.InputField.EditEnded += text =>
        {
            // The field is emptied whether or not the entry parses; text still holds what was
            // typed. The invariant culture reads 1.5 with a point in any language, and an entry
            // that does not parse, such as 3000000000 for an int, is dropped.
            item.InputField.Text = "";
            if (T.TryParse(text, CultureInfo.InvariantCulture, out T? value))
                apply(value);
        };
    });

    private void AddFrameRateItems()
    {
        AddText("FPS", Color.White);
        // The row starts blank and is filled by each status relayed later. This takes the delegate
        // that OnText holds now, so replacing OnText afterwards would not change the row.
        AddText("", Color.White, item => OnFPSVisualStatus += item.OnText);
        AddText("", Color.White, item => OnFPS_TimerResponse += item.OnText);
        // The timer is read anew at each OnSecond, since the text is built inside the handler.
        AddText("", Color.White, item => OnSecondResponse += () => item.SetText($"Window_ID (5min) {FPS.Window_ID_Timer}"));
        // The key is both the button's label and the message it dispatches.
        AddButton(Key.FPS_Gen_New_Data, Key.FPS_Gen_New_Data.Dispatch, Color.Black);
        AddButton(Key.FPS_ResetTimer, Key.FPS_ResetTimer.Dispatch, Color.Black);
        AddButton("Clear Window_ID", () => FPS.Window_ID_Timer = 0, Red);
    }
}
