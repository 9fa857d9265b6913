namespace Mendwell.Engine;

/// <summary>One line that the player types into after tapping it.</summary>
public sealed partial class TextField : Control
{
    public Action<string>? Changed;

    /// <summary>Raised by Enter and by a press elsewhere.</summary>
    public Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    public string Text { get; set; } = "";
}
