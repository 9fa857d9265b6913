/*
 * Sells the car park's level and its boost, and shows its usage and arrivals. Render writes the
 * labels, works out both prices and keeps them, and BuyLevel and BuyBoost later pay the kept
 * prices, so Render has to come before any purchase. Usage and arrivals do not wait for Render:
 * they come through state keys that OnSubscription follows.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>Where the car park gets more places and more cars.</summary>
public sealed class ParkingModalManager : PlaceModalManager
{
    /// <summary>A purchase pays the price that was last shown.</summary>
    public MoneyData last_price_levelUp;
    public MoneyData last_price_boost;
    public required TextUI text_title;
    public required TextUI text_level_title;
    public required TextUI text_level_value;
    public required Parking_UI_Status status_percent_usage;
    public required Parking_UI_Status status_entry_car;
    public required Parking_UI_Item item_level;
    public required Parking_UI_Item item_boost;

    public override string SceneName => SceneData.ParkingModal;

    public Button Tutorial_PressButtonLevelUp => item_level.Purchase.Button;

    public Button Tutorial_PressButtonBoost => item_boost.Purchase.Button;

    public static void OnPressBlockTimeButton() => BlockTime_UI.FinishOrOpen(Data_BlockTime.Type.new_parking);

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        Key.OnParkingUsageUI.StoreState<int>(OnUsage, condition);
        Key.Vehicle_OnIntervalChange.StoreState<Vector2>(OnIntervalChange, condition);
        condition.Subscribe(item_level.Purchase.Button, BuyLevel);
        condition.Subscribe(item_boost.Purchase.Button, BuyBoost);
    }

    protected override void Render()
    {
        text_title.text = Translate.Text("parking_title");
        text_level_title.text = Department.Level_Title;
        text_level_value.text = Parking.Level_Visual;
        status_percent_usage.Title.text = Translate.Text("parking_bar_usage_percent");
        status_entry_car.Title.text = Translate.Text("parking_bar_entrance_car");

        // The label and the later payment both use this one value, so the player pays the amount
        // that was on show.
        last_price_levelUp = new MoneyData(Parking.Price_Level);
        item_level.Render("parking_boost_level_title", "parking_boost_level_description", Parking.Level_Visual, Parking.IsDone_Level);
        // The offer is withdrawn during the block time and after the last level. Being unable to
        // pay is a separate matter, passed on as CanPurchase_Level.
        bool isOffered = !Parking.IsBlockTime_New_Parking && !Parking.IsDone_Level;
        item_level.Purchase.Render("parking_boost_level_buy", last_price_levelUp.VisualAmount, isOffered, Parking.CanPurchase_Level);

        last_price_boost = new MoneyData(Parking.Price_Boost);
        item_boost.Render("parking_boost_ads_title", "parking_boost_ads_description", Parking.Boost_Visual, Parking.IsDone_Boost);
        // The boost has no block time to respect, so only its completion withdraws it.
        item_boost.Purchase.Render(
            "parking_boost_ads_buy", last_price_boost.VisualAmount, !Parking.IsDone_Boost, Parking.CanPurchase_Boost);
    }

    private void OnUsage(int percent) => status_percent_usage.Value.text = Invariant($"{percent}%");

    private void OnIntervalChange(Vector2 seconds) => status_entry_car.Value.text = Parking.Arrivals_Visual(seconds);

    private void BuyLevel()
    {
        // Render already withdraws the offer in this state, but a press that arrives all the same
        // must be turned away before any money is taken.
        if (Parking.IsBlockTime_New_Parking)
        {
            Log.Warning("Intento de comprar cuando hay block time");
            return;
        }

        // A failed payment ends the purchase here, before the sound, the block time and the save.
        if (!Data.Get.PayCurrency(last_price_levelUp))
            return;

        Audio.Play_Sound_Rewards();
        BlockTime.FinishBlockTime(Data_BlockTime.Type.new_parking);
        // Saving comes last, so that it covers both the payment and what FinishBlockTime has
        // changed.
        Data.Save();
    }

    private void BuyBoost()
    {
        // The upgrade depends on the payment, so a refusal leaves the boost as it was.
        if (!Data.Get.PayCurrency(last_price_boost))
            return;

        Audio.Play(GeneralSounds._9_Button_General_3);
        Parking.Upgrade_Boost();
    }
}
