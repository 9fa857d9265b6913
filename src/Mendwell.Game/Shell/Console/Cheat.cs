namespace Service;

/// <summary>The developers' console. Each generator adds an item to the end of its list and hands it to the callback.</summary>
public static class Cheat
{
    public const string InitializeKey = "Cheats.Initialize";
    public const string ToggleKey = "Cheats.Toggle";
    public const string ButtonKey = "Cheats.Generate.Button";
    public const string SliderKey = "Cheats.Generate.Slider";
    public const string InputKey = "Cheats.Generate.Input";
    public const string TextKey = "Cheats.Generate.Text";

    public static IEnumerator? Initialize() => InitializeKey.Dispatch<IEnumerator>();

    /// <summary>Shows or hides the whole console.</summary>
    public static void Toggle_Cheat() => ToggleKey.Dispatch();

    public static void Generate_Button(Action<ButtonItem>? callback) => ButtonKey.Dispatch(callback);

    public static void Generate_Slider(Action<SliderItem>? callback) => SliderKey.Dispatch(callback);

    public static void Generate_Input(Action<InputItem>? callback) => InputKey.Dispatch(callback);

    public static void Generate_Text(Action<TextItem>? callback) => TextKey.Dispatch(callback);
}
