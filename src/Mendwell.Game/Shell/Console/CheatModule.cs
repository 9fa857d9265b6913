/*
 * Answers the messages that Cheat dispatches to ask for items. Each public method picks the
 * template for its kind of item, and Generate creates it under the scroller and hands its
 * component to the callback.
 */
namespace Mendwell;

/// <summary>Makes the console's items.</summary>
public sealed class CheatModule : MonoRelay
{
    public required Node tr_parent_scroller;
    public required Template pref_button;
    public required Template pref_slider;
    public required Template pref_input;
    public required Template pref_text;

    [MethodRelay(Key.Cheats_Generate_Button)]
    public void GenerateButton(Action<ButtonItem>? callback) => Generate(pref_button, callback);

    [MethodRelay(Key.Cheats_Generate_Slider)]
    public void GenerateSlider(Action<SliderItem>? callback) => Generate(pref_slider, callback);

    [MethodRelay(Key.Cheats_Generate_Input)]
    public void GenerateInput(Action<InputItem>? callback) => Generate(pref_input, callback);

    [MethodRelay(Key.Cheats_Generate_Text)]
    public void GenerateText(Action<TextItem>? callback) => Generate(pref_text, callback);

    /// <summary>
    /// With a null callback nothing is created, because ?. skips the argument too. The template
    /// must carry a T.
    /// </summary>
    private void Generate<T>(Template template, Action<T>? callback) where T : Component =>
        callback?.Invoke(template.Create(tr_parent_scroller).Get<T>()!);
}
