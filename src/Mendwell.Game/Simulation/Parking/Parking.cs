/*
 * Keeps the level and boost of the car park in the saved data and works out their prices, limits
 * and progress from the current world's ParkingData. Prices are looked up from the stored value at
 * each read, so they change as soon as it does. ParkingManager combines the limit and purchase
 * tests to decide what its balloon offers.
 */
using System.Globalization;
using EPointer.Park;

namespace Service;

/// <summary>The car park's two upgrades: more places, and more cars a minute.</summary>
public static partial class Parking
{
    public static int Level
    {
        get => Data.Get.currentParking;
        set => Data.Get.currentParking = value;
    }

    public static int Boost
    {
        get => Data.Get.currentParkingBoost;
        set => Data.Get.currentParkingBoost = value;
    }

    /// <summary>
    /// The stored level counts from 0 and the shown one from 1, so a stored 0 reads as 1.
    /// </summary>
    public static string Level_Visual => (Level + 1).ToString(CultureInfo.InvariantCulture);

    public static string Boost_Visual => (Boost + 1).ToString(CultureInfo.InvariantCulture);

    public static ParkingData ParkingData => Local.Get.CurrentWorld.parking;

    /// <summary>
    /// With 4 levels the last stored value is 3.
    /// </summary>
    public static int LastLevel => ParkingData.GetMaxParkingLevel - 1;

    public static double Price_Level => ParkingData.Get_Parking_LevelUp_Price(Level);

    public static double Price_Boost => ParkingData.Get_Parking_Boost_Price(Boost);

    public static float Percent_Progress_Boost => ParkingData.Get_Parking_Boost_Percent(Boost);

    public static bool IsDone_Level => Level >= LastLevel;

    public static bool IsDone_Boost => Boost >= ParkingData.MaxBoost;

    /// <summary>
    /// The balance must exceed the price: 500 against a price of 500 gives false.
    /// </summary>
    public static bool CanPurchase_Level => Data.Get.GetCurrencyAmount > Price_Level;

    public static bool CanPurchase_Boost => Data.Get.GetCurrencyAmount > Price_Boost;

    public static bool IsBlockTime_New_Parking => BlockTime.Exist(Data_BlockTime.Type.new_parking);

    /// <summary>The panel at the gate, where the camera looks.</summary>
    public static Node Totem => World.Last_Parking.Park_Interactable().Node;

    /// <summary>Cars a minute, from the shortest and the longest time between two.</summary>
    public static string Arrivals_Visual(Vector2 seconds) =>
        Utils.RoundVisual(Utils.SecondsToMin(Utils.Media(seconds)), 1, LocalData.PER_MIN);

    /// <summary>
    /// Charges nothing and tests no limit itself. Listeners hear of the boost after it has been
    /// saved.
    /// </summary>
    public static void Upgrade_Boost()
    {
        Boost++;
        Data.Save();
        Middleware.Invoke_Publish(Key.OnParking_Boost);
    }

    public static IEnumerator? Initialize_GenerateRandomVehicles() =>
        Middleware.Invoke_IEnumerator(Key.ParkingManager_Initialize_GenerateRandomVehicles);
}
