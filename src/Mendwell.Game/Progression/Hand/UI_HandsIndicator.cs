global using HandRequest = (Mendwell.Engine.RectNode? Target, System.Numerics.Vector2 PivotOffset, System.Action? OnTap);

namespace Service;

/// <summary>The hand that makes the player tap one place.</summary>
public static class UI_HandsIndicator
{
    public static void Display() => Middleware.Invoke_Publish(Key.HandIndicator_Display);

    public static void Hide() => Middleware.Invoke_Publish(Key.HandIndicator_Hide);

    public static void Clear() => Middleware.Invoke_Publish(Key.HandIndicator_Clear);

    /// <summary>Returns at once. With no target the hand points at the middle of the screen.</summary>
    public static void AddIndicator(HandRequest request) => Middleware<HandRequest>.Invoke_Publish(Key.HandIndicator_AddIndicator, request);
}
