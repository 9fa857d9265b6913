/*
 * Draws the settings screen from the saved data: first the switches and sliders, then the
 * translated labels. Render runs when the screen starts and again from Data.OnSave, so the
 * handlers change saved values and leave the widgets to it. Repeating the labels each time also
 * lets a language change appear, because LoadLanguage saves once the new language is loaded.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

public sealed partial class SettingsModalManager
{
    public required TextUI text_title;
    public required TextUI text_audio_title;
    public required TextUI text_audio_music;
    public required TextUI text_audio_sound;
    public required TextUI text_vibration_title;
    public required TextUI text_vibration_vibration;
    public required TextUI text_performance_title;
    public required TextUI text_performance_performance;
    public required TextUI text_notifications_title;
    public required TextUI text_notifications_notifications;
    public required TextUI text_quality_title;
    public required TextUI text_quality_percent;
    public required TextUI text_progress_title;
    public required TextUI text_progress_description;
    public required TextUI text_restore_buy_title;
    public required TextUI text_restore_buy_button;
    public required TextUI text_support_title;
    public required TextUI text_support_button;
    public required TextUI text_change_lang_title;
    public required TextUI text_change_lang_button;
    public required TextUI text_quality_percent_value;

    private void Render()
    {
        ref SavedData saved = ref Data.Get;
        // Any level but 0 counts as on, so 0.2 and 0.7 look alike.
        SetSwitch(btn_music, saved.musicPercent != 0);
        SetSwitch(btn_sound, saved.soundPercent != 0);
        // The saved flag is the negative one, so it is inverted for the switch.
        SetSwitch(btn_vibration, !saved.isVibrationDisabled);
        SetSwitch(btn_performance, saved.isPerformanceOn);
        SetSwitch(btn_notifications, saved.CanNotify);
        // The saved scale is a fraction of the slider's Max: 0.5 with a Max of 4 puts the handle
        // at 2. A change event from here would reach ChangeRenderScale, which saves and so renders
        // again, hence the quiet setter.
        slider_renderScale.SetQuietly(saved.renderScale * slider_renderScale.Max);
        slider_antialiasing.SetQuietly(saved.antiAliasingIndexOpt);

        text_title.text = Translate.Text("settings");
        text_audio_title.text = Translate.Text("settings_audio_title");
        text_audio_music.text = Translate.Text("settings_audio_music");
        text_audio_sound.text = Translate.Text("settings_audio_sound");
        text_vibration_title.text = Translate.Text("settings_vibration_title");
        text_vibration_vibration.text = Translate.Text("settings_vibration_vibration");
        text_performance_title.text = Translate.Text("settings_performance_title");
        text_performance_performance.text = Translate.Text("settings_performance_performance");
        text_notifications_title.text = Translate.Text("settings_notifications_title");
        text_notifications_notifications.text = Translate.Text("settings_notifications_notifications");
        text_quality_title.text = Translate.Text("settings_quality_title");
        text_quality_percent.text = Translate.Text("settings_quality_percent");
        text_progress_title.text = Translate.Text("settings_progress_title");
        text_progress_description.text = Translate.Text("settings_progress_android_description");
        text_restore_buy_title.text = Translate.Text("settings_restore_buy_title");
        text_restore_buy_button.text = Translate.Text("settings_restore_buy_button");
        text_support_title.text = Translate.Text("settings_support_title");
        text_support_button.text = Translate.Text("settings_support_button");
        text_change_lang_title.text = Translate.Text("change_language_title");
        text_change_lang_button.text = Translate.Text("common_lang");
        // The key follows the slider's step, cut to a whole number: step 2 reads
        // settings_quality_percent_2. The slider must already hold the saved value, and each step
        // needs a translation of its own.
        text_quality_percent_value.text = Translate.Text(Invariant($"settings_quality_percent_{(int)slider_renderScale.Value}"));
    }
}
