/*
 * Collects typed characters into Text while the field is being edited, and mirrors them in the
 * label. A click starts editing; OnFrame then reads Touches until Enter, a press elsewhere or loss
 * of usability ends it and raises EditEnded. Disabling the field ends editing without that event.
 */
namespace Mendwell.Engine;

/// <summary>One line that the player types into after tapping it.</summary>
public sealed class TextField : Control, IClickHandler
{
    /// <summary>Raised by Enter and by a press elsewhere.</summary>
    public Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
        }
    } = "";

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Touches.WantsText = IsEditing = true;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        StopEditing();
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;

        Label.ShowsCaret = GameTime.UnscaledSeconds % 1 < 0.6;
        bool done = !IsUsable || (Touches.Count > 0 && Touches.Get(0).Phase == FingerPhase.Began && !IsHeld);
        foreach (char typed in Touches.Typed)
        {
            // Enter ends the typing but not the loop: "a", Enter, "b" in one frame adds only the
            // "a".
            done |= typed == '\n';
            if (!done)
                Type(typed);
        }

        if (!done)
            return;

        StopEditing();
        Log.Guard(EditEnded, Text);
    }

    private void Type(char typed)
    {
        // With no text left, a backspace falls through and is refused as a control character.
        if (typed == '\b' && Text.Length > 0)
            Text = Text[..^1];
        else if (!char.IsControl(typed) && !char.IsSurrogate(typed) && Text.Length < MaxLength)
            Text += typed;
    }

    private void StopEditing()
    {
        // Touches is shared, so a field that is not being edited must leave WantsText alone.
        if (IsEditing)
            Touches.WantsText = IsEditing = Label.ShowsCaret = false;
    }

    private void Show()
    {
        Label.RichText = false;
        Label.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
    }
}
