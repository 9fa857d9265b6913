namespace Service;

/// <summary>The developers' console. Each generator adds an item to the end of its list and hands it to the callback.</summary>
public static class Cheat
{
    public static IEnumerator? Initialize() => Key.Cheats_Initialize.Dispatch<IEnumerator>();

    /// <summary>Shows or hides the whole console.</summary>
    public static void Toggle_Cheat() => Key.Cheats_Toggle.Dispatch();

    public static void Generate_Button(Action<ButtonItem>? callback) => Key.Cheats_Generate_Button.Dispatch(callback);

    public static void Generate_Slider(Action<SliderItem>? callback) => Key.Cheats_Generate_Slider.Dispatch(callback);

    public static void Generate_Input(Action<InputItem>? callback) => Key.Cheats_Generate_Input.Dispatch(callback);

    public static void Generate_Text(Action<TextItem>? callback) => Key.Cheats_Generate_Text.Dispatch(callback);
}
