namespace Mendwell;

/// <summary>Money collected in the world: its amount floats up and an icon flies to the top bar.</summary>
public static class TapPayout
{
    /// <param name="credit">Runs when the icon arrives, and is followed by a save.</param>
    public static void Fly(Pointer map, Node from, MoneyData amount, Action credit)
    {
        map.Get<TextMeshManager>(EPointerMap.TextMeshManager).GenerateText(amount.VisualAmount, from.Position, Quaternion.Identity);
        map.Get<UIEffectManager>(EPointerMap.UIEffectManager).GenerateUIMoneyEarned(from.Position).OnReach += credit + Service.Data.Save;
    }
}
