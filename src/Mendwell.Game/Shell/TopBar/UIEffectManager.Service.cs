namespace Service;

public static class UIEffectManager
{
    /// <summary>Null while the world is not loaded.</summary>
    public static Mendwell.UIEffectManager? Manager => nameof(UIEffectManager).Dispatch<Mendwell.UIEffectManager>();

    public static UIFollowComponent? GenerateUIMoneyEarned(Vector3 position) =>
        Middleware<Vector3, UIFollowComponent>.Invoke_Publish(Key.UIEffectManager_GenerateUIMoneyEarned, position);

    /// <summary>Without a world there is no icon, and <paramref name="onReach"/> never runs.</summary>
    public static void GenerateUIMoneyEarned(Vector3 position, Action onReach) => GenerateUIMoneyEarned(position)?.OnReach += onReach;
}
