using static System.FormattableString;

namespace Mendwell.Playtest;

/// <summary>Money and gems.</summary>
internal readonly record struct Purse(double Money, long Gems)
{
    /// <summary>What the record holds now.</summary>
    public static Purse Held => new(Service.Data.Get.GetCurrencyAmount, Service.Data.Get.CurrencyGems);

    public override string ToString() => Invariant($"{Money:G10} money and {Gems} gems");

    /// <summary>How this differs from what was held before.</summary>
    public string Less(Purse before) => Invariant($"Money changed by {Money - before.Money:G4} and gems by {Gems - before.Gems}");
}
