namespace Mendwell.Content;

/// <summary>Dresses a perk's button as the other offers for real money are: white, with a lock, and no green to tempt a tap.</summary>
internal sealed class PerkFace(EpicBuffProductComponent row, ButtonFace face, Node padlock, TextUI title) : Component
{
    private bool isForMoney;

    protected override void OnCreate() => padlock.Active = false;

    protected override void OnLateFrame()
    {
        bool forMoney = row.ID is { } id && Service.EpicBuff.PriceType(id) == EpicBuffData.EpicBuffPriceType.RealMoney;
        if (forMoney == isForMoney)
            return;

        isForMoney = padlock.Active = forMoney;
        face.Recolor(forMoney ? Tone.White : Tone.Green);

        // With no price under it, the words may take a second line.
        title.Wrap = forMoney;
    }
}
