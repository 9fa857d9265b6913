namespace Mendwell;

/// <summary>Makes a press that began on a button click it once, wherever it is released.</summary>
public sealed class UI_ButtonPressClickUpComponent : Component, IPressHandler, IHoverHandler
{
    public bool isPressed;
    public bool isHover;
    public required Button btn;

    public void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        // Released over itself, the button clicks on its own.
        if (!btn.Interactable || !isPressed || isHover)
            return;

        btn.Press();
        isPressed = false;
    }

    public void OnPointerEnter(PointerEvent pointer) => isHover = true;

    public void OnPointerExit(PointerEvent pointer) => isHover = false;
}
