namespace Mendwell.Engine;

/// <summary>The render layers. A node is on one; a camera shows any set of them.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    PostProcessing = 2,
    UI = 4,
    HumanTutorial = 8,
    All = Default | PostProcessing | UI | HumanTutorial,
}
