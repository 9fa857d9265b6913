namespace Mendwell.Content;

/// <summary>Spells out each new text of a label, and has the speaker's mouth move meanwhile.</summary>
public sealed class Typewriter(Label label, Animator speaker) : Component
{
    public const string Talking = "Talking";

    private const float LettersPerSecond = 110;

    private string text = "";
    private float letters;
    private bool isOver;

    /// <summary>The whole text is there to be read.</summary>
    public bool HasFinished => !isOver && text.Length > 0 && letters >= label.PlainText.Length;

    /// <summary>Shows at once the rest of a text that is being spelt out. False when there was nothing left to show.</summary>
    public bool Hurry()
    {
        // The text may have come since the last frame, before this had a look at it.
        Follow();
        if (isOver || !label.IsShowing || letters >= label.PlainText.Length)
            return false;

        letters = label.PlainText.Length;
        label.VisibleCharacters = int.MaxValue;
        return true;
    }

    protected override void OnLateFrame()
    {
        Follow();

        // A text that has faded away stays in the label, and must not show again as the bubble comes back for the next.
        if (label.IsShowing)
            letters += LettersPerSecond * GameTime.UnscaledDelta;
        else
            isOver = letters > 0;

        int length = isOver ? 0 : label.PlainText.Length;
        label.VisibleCharacters = Math.Min((int)letters, length);
        speaker.SetBool(Talking, letters < length);
    }

    private void Follow()
    {
        if (label.Text != text)
            (text, letters, isOver) = (label.Text, 0, false);
    }
}
