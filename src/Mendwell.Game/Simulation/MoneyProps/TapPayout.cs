namespace Mendwell;

/// <summary>Money collected in the world: its amount floats up and an icon flies to the top bar.</summary>
public static class TapPayout
{
    /// <param name="credit">Runs at once and is followed by a save, which holds whatever the tap used up with the money.</param>
    public static void Fly(Pointer map, Node from, MoneyData amount, Action credit)
    {
        // The icon only shows the money: a game that ends while it flies has the money already, and the landing adds nothing.
        credit();
        Service.Data.Save();
        map.Get<TextMeshManager>(EPointerMap.TextMeshManager).GenerateText(amount.VisualAmount, from.Position, Quaternion.Identity);
        map.Get<UIEffectManager>(EPointerMap.UIEffectManager).GenerateUIMoneyEarned(from.Position);
    }
}
