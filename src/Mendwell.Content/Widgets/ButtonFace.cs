/*
 * Redraws a button from its current state whenever the button reports a change, and once on
 * subscribing. Render works everything out afresh from the button and the tone, so Recolor only
 * has to swap the tone and call it.
 */
namespace Mendwell.Content;

/// <summary>Lights a button under the mouse, sinks it while it is pressed, and greys all it shows while it cannot be used.</summary>
public sealed class ButtonFace(ButtonComponent feedback, RectNode content, Tone tone) : Module
{
    private TextUI[] labels = [];
    private Image[] pictures = [];

    public void Recolor(Tone fresh)
    {
        tone = fresh;
        Render();
    }

    protected override void OnCreate()
    {
        // Collected once, so a label or picture added to the content later is not recoloured or
        // greyed.
        labels = [.. content.FindAll<TextUI>()];
        pictures = [.. content.FindAll<Image>()];
    }

    protected override void OnSubscription(bool condition)
    {
        // Removing the handler first means that subscribing twice still leaves a single one.
        feedback.btn.StateChanged -= Render;
        if (!condition)
            return;

        feedback.btn.StateChanged += Render;
        Render();
    }

    private void Render()
    {
        Button button = feedback.btn;
        Tone shown = button.Interactable ? tone : Tone.Grey;
        float sunk = button.IsPressed ? Tone.Travel : 0;
        // Pressed wins over hovered. This sprite stays in the tone's colours even while the button
        // is disabled; only the image below turns grey.
        feedback.spr_interactable_true = button.IsPressed ? tone.Down : button.IsUnderMouse ? tone.Lit : tone.Up;
        feedback.image.Sprite = button.Interactable ? feedback.spr_interactable_true : shown.Up;
        feedback.image.RectNode.Stretched(new Insets(0, sunk, 0, 0));
        // As the image's inset grows by the travel, the content's shrinks by as much, from Lip to
        // Lip - Travel.
        content.Stretched(new Insets(0, 0, 0, Tone.Lip - sunk));
        foreach (TextUI label in labels)
            (label.color, label.material) = (shown.Text, shown.Material);
        foreach (Image picture in pictures)
            picture.Greyscale = !button.Interactable;
    }
}
