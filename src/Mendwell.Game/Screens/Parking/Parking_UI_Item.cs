/*
 * Shows an upgrade's translated texts, its shortened level and a check mark once the maximum is
 * reached. Purchase is only held here: ParkingModalManager draws it, keeps its price and listens
 * for its presses, which is why OnSubscription is empty.
 */
using Service;

namespace Mendwell;

/// <summary>One of the car park's two purchases.</summary>
public sealed class Parking_UI_Item : Module
{
    public required TextUI Title;
    public required TextUI Description;
    public required TextUI Level;
    public required Parking_UI_Button_Purchase Purchase;
    public required Image Check;

    public void Render(string titleKey, string descriptionKey, string level, bool isMax)
    {
        Title.text = Translate.Text(titleKey);
        Description.text = Translate.Text(descriptionKey);
        Level.text = Translate.ShortLevel(level);
        Check.Enabled = isMax;
    }

    protected override void OnSubscription(bool condition) { }
}

public sealed class Parking_UI_Button_Purchase : PurchaseButton;

public sealed class Parking_UI_Status : StatusLine;
