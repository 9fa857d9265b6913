using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

/// <summary>
/// English writes 1,234.50 and the six other languages 1.234,50, money and rates alike. The early hospital's Dermatology treats
/// 5 patients a minute at 10 each, and its one desk serves 5 a minute.
/// </summary>
public sealed class SeparatorTests
{
    [Theory]
    [InlineData("en", "1,234 | 50.00/min | 5.00/min 50.00/min | 5.0/min | 50.00/min 10.00 5.0/min")]
    [InlineData("de", "1.234 | 50,00/min | 5,00/min 50,00/min | 5,0/min | 50,00/min 10,00 5,0/min")]
    [InlineData("fr", "1.234 | 50,00/min | 5,00/min 50,00/min | 5,0/min | 50,00/min 10,00 5,0/min")]
    public void Money_and_rates_share_the_marks_of_the_language(string language, string shown)
    {
        using Play game = Play.From(Stage.Early, gems: 1234, setup: new() { Language = language }).Start();
        string top = $"{game.Label("Gems")} | {game.Label("Income")}";
        game.TapDepartment(0);
        string department = $"{game.Label("Patients/Value")} {game.Label("Income/Value")}";
        game.Back().WaitForSceneToGo(SceneData.DepartmentModal).TapReception();
        string reception = game.Label("Served/Value");

        game.Back().WaitForSceneToGo(SceneData.ReceptionModal).Tap("Overview").Wait(0.6);
        Manager_UI_Item ward = game.Find<ManagerModalManager>().tr_parent_container.Children[2].Get<Manager_UI_Item>()!;
        string overview = string.Join(' ', [ward.Header.MoneyPerMin.Value.text, .. ward.Body.ItemList.Items.Skip(1).Take(2).Select(line => line.Value.text)]);
        Assert.Equal(shown, $"{top} | {department} | {reception} | {overview}");
    }

    // The balance has stopped counting, and a payment that lands meanwhile only moves its figures.
    [Fact]
    public void A_change_of_language_writes_the_top_bar_again_at_once()
    {
        using Play game = Play.From(Stage.Early, money: 1234.5, gems: 1234, setup: new() { Cheats = true }).Start().Wait(4);
        Assert.Matches(@"^\d,\d{3}\.\d\d \| 1,234 \| 50\.00/min$", TopBar(game));

        Cheats.NextLanguage();
        game.Frames(3);

        Assert.Equal(DeviceLanguage.French, Data.Get.Language);
        Assert.Matches(@"^\d\.\d{3},\d\d \| 1\.234 \| 50,00/min$", TopBar(game));
    }

    private static string TopBar(Play game) => $"{game.Label("Balance")} | {game.Label("Gems")} | {game.Label("Income")}";
}
