namespace Mendwell.Engine;

/// <summary>Knows what a click would land on. Only a host with a mouse has a use for it.</summary>
public sealed class MouseHover
{
    private Control? current;

    /// <summary>Marks the control at a pixel, and tells whether a click there would be answered. Null is outside the window.</summary>
    public bool MoveTo(Vector2? point)
    {
        RectNode? hit = point is null ? null : HitTest.At(point.Value);
        Control? control = Handlers.Owner(hit)?.Get<Control>() is { } owner && Answers(owner) ? owner : null;
        if (control != current)
        {
            if (current.Exists())
                current.IsUnderMouse = false;
            current = control;
            current?.IsUnderMouse = true;
        }

        if (point is null || hit is not null)
            return control is not null;

        return PickBox.At(point.Value)?.Node.FindAbove<IPickable>() is { WouldAnswer: true };
    }

    // A control as wide as the window is a backdrop that takes stray clicks, and nothing to aim at.
    private static bool Answers(Control control) => PointerDispatcher.Enabled && control.IsUsable
        && control.RectNode.Width * CanvasSpace.ToScreen(control.Node).M11 < App.ScreenSize.X - 1;
}
