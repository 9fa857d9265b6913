/*
 * Builds the settings dialog, and registers it along with a scene that only carries the
 * RenderFpsManager. Parts makes the controls as fields of the settings manager, and Build then
 * arranges those same instances into cards of lines. A new control therefore needs both steps: a
 * field filled in Parts and a place in Build. The small helpers below keep titles, lines and
 * buttons alike from one section to the next.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

public static class SettingsDialog
{
    /// <summary>
    /// The highest value and not the number of stops: counted from 0, as the notches are, 4 gives
    /// the five stops 0, 1, 2, 3 and 4.
    /// </summary>
    private const int QualitySteps = 4;
    /// <summary>
    /// Counted in the same way, so 3 gives the four stops 0 to 3.
    /// </summary>
    private const int SmoothingSteps = 3;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SceneData.Modal_Settings, Build);
        // This scene has nothing to lay out; its node exists to hold the component.
        catalogue.AddScene(SceneData.System_RenderFps, () => new Node(SceneData.System_RenderFps).With(new RenderFpsManager()));
    }

    private static Node Build()
    {
        var dialog = new Dialog(Palette.Teal, width: 1000);
        SettingsModalManager screen = Parts(dialog);
        // This and the next field are built from buttons that Parts has already made, which an
        // object initialiser cannot read back, so they are set afterwards. The debug field is the
        // button's own node, while the delete button gets a row around it.
        screen._obj_debug = screen.btn_debug.Node;
        screen._obj_deleteAccount = Row(screen.btn_deleteAccount);

        // Nothing stands behind these three, so they do not pretend.
        screen.btn_progress.button.Interactable = screen.btn_restore.Interactable = screen.btn_support.Interactable = false;
        // Kept in a field as well as placed below, so the manager can reach the whole line at
        // once. The two provider pictures share one place of 72 by 72, one over the other.
        screen._obj_selectedProgressControl = Line(
            Pile(screen.img_provider, screen.img_otherProvider).Sized(72, 72),
            Words(screen.text_progress_title, screen.text_progress_description),
            screen.btn_progress);

        dialog.Inside.Padded(new Insets(Margin, 20, Margin, 32));
        return dialog.Show(
            screen,
            Section(
                screen.text_audio_title,
                Row(
                    Line(Icon(Icons.Music, 72), screen.text_audio_music.Flexible(), screen.btn_music).Flexible(),
                    Line(Icon(Icons.Sound, 72), screen.text_audio_sound.Flexible(), screen.btn_sound).Flexible()).Spaced(44)),
            Section(
                Line(Icon(Icons.Vibration, 72), Words(screen.text_vibration_title, screen.text_vibration_vibration), screen.btn_vibration),
                Divider(),
                Line(
                    Icon(Icons.Bell, 72),
                    Words(screen.text_notifications_title, screen.text_notifications_notifications),
                    screen.btn_notifications),
                Divider(),
                Line(
                    Icon(Icons.Bolt, 72),
                    Words(screen.text_performance_title, screen.text_performance_performance),
                    screen.btn_performance)),
            Section(
                screen.text_quality_title,
                Line(
                    Icon(Icons.Star, 72),
                    Words(screen.text_quality_percent, screen.text_quality_percent_value),
                    screen.slider_renderScale),
                Line(Icon(Icons.Gear, 72), Name().Says("settings_quality_smoothing").Flexible(), screen.slider_antialiasing)),
            Section(
                screen._obj_selectedProgressControl,
                Divider(),
                Line(Icon(Icons.Shop, 72), screen.text_restore_buy_title.Flexible(), screen.btn_restore),
                Divider(),
                Line(Icon(Icons.Mail, 72), screen.text_support_title.Flexible(), screen.btn_support),
                Line(Icon(Icons.Language, 72), screen.text_change_lang_title.Flexible(), screen.btn_changeLanguage)),
            screen._obj_deleteAccount,
            screen._obj_debug);
    }

    /// <summary>
    /// Order matters inside this initialiser. The restore, support and language labels are declared
    /// by their buttons' out arguments and used again further down, so those three buttons must
    /// stay above the text fields that take the labels. The title is not new: it is the dialog's
    /// own, which is why the dialog is passed in.
    /// </summary>
    private static SettingsModalManager Parts(Dialog dialog) => new()
    {
        btn_music = Switch("MusicSwitch"),
        btn_sound = Switch("SoundSwitch"),
        btn_vibration = Switch("VibrationSwitch"),
        btn_performance = Switch("PerformanceSwitch"),
        btn_notifications = Switch("NotificationsSwitch"),
        btn_progress = Switch("ProgressSwitch"),
        btn_restore = SmallButton("Restore", Tone.Sky, out TextUI restore),
        btn_support = SmallButton("Support", Tone.Sky, out TextUI support),
        btn_changeLanguage = SmallButton("NextLanguage", Tone.Sky, out TextUI language),
        btn_debug = PushButton("Console", Tone.Gem, Lettering(34).Says("settings_console")).Sized(0, 100),
        btn_deleteAccount = PushButton("DeleteAccount", Tone.Coral, Lettering(34).Says("settings_delete_account")),
        slider_renderScale = Stepped("Quality", QualitySteps),
        slider_antialiasing = Stepped("AntiAliasing", SmoothingSteps),
        img_provider = Icon(Icons.Globe, 72),
        img_otherProvider = Icon(Icons.Play, 72),
        text_title = dialog.Title,
        text_audio_title = SectionTitle(),
        text_audio_music = Name(),
        text_audio_sound = Name(),
        text_vibration_title = Name(),
        text_vibration_vibration = Caption().Left(),
        text_performance_title = Name(),
        text_performance_performance = Caption().Left(),
        text_notifications_title = Name(),
        text_notifications_notifications = Caption().Left(),
        text_quality_title = SectionTitle(),
        text_quality_percent = Name(),
        text_quality_percent_value = Caption().Left().Named("QualityName"),
        text_progress_title = Name(),
        text_progress_description = Caption().Left(),
        text_restore_buy_title = Name(),
        text_restore_buy_button = restore,
        text_support_title = Name(),
        text_support_button = support,
        text_change_lang_title = Name(),
        text_change_lang_button = language,
    };

    /// <summary>
    /// The bottom padding is larger by CardLip, so the lines keep clear of the card's lower edge
    /// and still have 14 on either side.
    /// </summary>
    private static RectNode Section(params SceneObject?[] lines) => Card(lines).Spaced(8).Padded(new Insets(28, 14, 28, 14 + CardLip));

    private static TextUI SectionTitle() => Heading(28).Left().Tinted(SoftInk);

    private static RectNode Line(params SceneObject?[] parts) => Row(parts).Spaced(20);

    private static TextUI Name() => Heading(36).Left();

    /// <summary>
    /// Flexible, so the words take the spare width and the control after them ends up at the far
    /// end of the line.
    /// </summary>
    private static RectNode Words(TextUI name, TextUI detail) => Column(name, detail).Spaced(0).Flexible();

    /// <summary>
    /// The label is buried inside the button, so it is also handed out for the manager to set its
    /// text.
    /// </summary>
    private static Button SmallButton(string name, Tone tone, out TextUI label) =>
        PushButton(name, tone, Lettering(30).OneLine().As(out label)).Sized(280, 88);

    /// <summary>
    /// A slider that rests on whole numbers up to the given step, with a faint notch at each inner
    /// stop. The loop leaves out both ends: 4 steps give notches at 0.25, 0.5 and 0.75 of the
    /// width, 3 give them at about 0.33 and 0.67, and 1 gives none.
    /// </summary>
    private static Slider Stepped(string name, int steps)
    {
        Slider slider = SliderBar(name).Sized(500, 88);
        (slider.Max, slider.WholeNumbers) = (steps, true);
        for (int step = 1; step < steps; step++)
        {
            // Without the cast this would be integer division, and every notch would land at 0.
            Image notch = Icon(Plates.Pill).Anchored(new Vector2(step / (float)steps, 0.5f)).Sized(10, 10);
            notch.Color = Palette.Ink.WithAlpha(0.25f);
            // The anchor is a share of the parent, so the notch goes beside the handle, in the
            // area the handle moves in. Index 1 leaves the first child where it is and pushes the
            // others, earlier notches included, one place up.
            slider.Handle!.Parent!.AddChild(notch.Node).SiblingIndex = 1;
        }

        return slider;
    }
}
