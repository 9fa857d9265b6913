namespace Service;

public static class EventSystem
{
    /// <summary>The switch of all interface input. Null until the scheduler's scene is loaded.</summary>
    public static InputSwitch? Get => Middleware<InputSwitch>.Invoke_Publish(Key.GetEventSystem);

    /// <summary>Whether exactly one finger is down and it is on the interface, so that the world under it is not tapped.</summary>
    public static bool IsPressed => PointerDispatcher.Enabled && IsPressed_Android;

    public static bool IsPressed_Android => Touches.Count == 1 && PointerDispatcher.IsPressed;

    /// <summary>The test for a mouse, which is over the interface without being pressed.</summary>
    public static bool IsPressed_Editor => PointerDispatcher.IsOverInterface(Touches.Position);
}
