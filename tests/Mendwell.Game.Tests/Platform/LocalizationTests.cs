/*
 * Checks which text table a device's language gets, what happens to missing texts and failed
 * loads, and how the language button goes round. The constructor loads the localization scene, but
 * no table is ready until SetOSLang or Set has run. Translations are then read through
 * TranslateSystem.
 */
using StringTable = ZKT.Localization.StringTable;

namespace Mendwell.Game.Tests;

public sealed class LocalizationTests : ModuleTest
{
    public LocalizationTests() => Load(SceneData.ZKT_Localization);

    [Theory]
    [InlineData("ja", "LocalizationTable_String_en", "PLAY")]
    [InlineData("id", "LocalizationTable_String_id", "MAIN")]
    public void Every_device_gets_a_table_with_texts(string language, string table, string play)
    {
        Game.Host.Device.Language = language;
        Assert.False(ZKT.Localization.Service.IsInited);
        Run(Service.Localization.SetOSLang());

        Assert.Equal(table, Data_Localization.Path_LanguageDefault);
        Assert.Equal(play, TranslateSystem.Translate("common_play"));
    }

    [Fact]
    public void What_a_table_lacks_is_English_and_a_failed_load_keeps_the_table()
    {
        // Handed to the German table below as its fallback: "hire" is missing there and comes from
        // here.
        var english = new StringTable("en", new Dictionary<string, string> { ["level"] = "Level {0}", ["hire"] = "Hire" });
        Runtime.Catalogue.AddAsset("t", () => new StringTable("de", new Dictionary<string, string> { ["level"] = "Stufe {0}" }, english));
        Run(Service.Localization.Set("t"));
        // This load fails, and the table set just before must stay in use.
        Run(Service.Localization.Set("no such table"));

        // The number is written with the table's language, hence the comma of 1,5.
        Assert.Equal("Stufe 1,5", TranslateSystem.Translate("level", 1.5));
        Assert.Equal("Hire", TranslateSystem.Translate("hire"));
        Assert.Equal("unknown", TranslateSystem.Translate("unknown", 1));
        // The text needs a value and gets none, so the key itself comes back and the problem is
        // logged with "params: 0".
        Assert.Equal("level", TranslateSystem.Translate("level"));
        Assert.Contains("Ha habido un problema => level, params: 0", Logged);
    }

    [Theory]
    [InlineData(1, "Train a receptionist to level 15")]
    [InlineData(11, "Train 11 receptionists to level 15")]
    public void A_text_agrees_with_its_count(int count, string text)
    {
        Run(Service.Localization.SetOSLang());

        Assert.Equal(text, TranslateSystem.Translate("quest_type_11", count, 15));
    }

    [Theory]
    [InlineData(DeviceLanguage.Spanish, DeviceLanguage.Indonesian)]
    [InlineData(DeviceLanguage.Indonesian, DeviceLanguage.English)]
    [InlineData((DeviceLanguage)22, DeviceLanguage.French)]
    public void Languages_go_round(DeviceLanguage from, DeviceLanguage to)
    {
        Service.Data.Get.currentLang = from;
        Service.Localization.ChangeNextLanguage();

        Assert.Equal(to, Service.Data.Get.Language);
    }
}
