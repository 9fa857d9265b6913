namespace Mendwell.Content;

/// <summary>The chat's next button. A press while the line is still being spelt out shows it whole, and only the next goes on.</summary>
internal sealed class NextButton(Typewriter typewriter) : Button, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!IsUsable || !typewriter.Hurry())
            OnClick(pointer);
    }
}
