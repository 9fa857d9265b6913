/*
 * Gives constant names to members of the Layers enum, with NONE standing for Layers.None.
 */
namespace Mendwell;

public static class LayerData
{
    public const Layers NONE = Layers.None;
    public const Layers Default = Layers.Default;
    public const Layers PostProcessing = Layers.PostProcessing;
    public const Layers UI = Layers.UI;
    public const Layers HumanTutorial = Layers.HumanTutorial;
}
