using IdleMath;

namespace Mendwell;

/// <summary>One of the places the hospital moves through.</summary>
public sealed partial class WorldData : IWorld
{
    public required Type type;

    /// <summary>Multiplies the income on top of every earlier world's.</summary>
    public float profits = 1;

    /// <summary>The price of moving here.</summary>
    public double price;

    /// <summary>The index of the last quest handed out here, or -1 for no limit.</summary>
    public int LimitQuestsAvailable = -1;
    public required ParkingData parking;
    public Sprite? spri_icon;
    public Sprite? spr_world;
    public Sprite? spr_world_byn;

    public enum Type : byte
    {
        _0_ResidentialZone,
        _1_Town,
        _2_City,
        _3_Madrid,
        _4_New_York,
        _5_Paris,
        _6_Los_Angeles,
        _7_Tokio,
        _8_Rio_De_Janeiro,
        _9_El_Cairo,
        _10_Polo_Norte,
        _11_Marte,
        _12_Brivosa,
    }

    /// <summary>The number of departments, without the reception.</summary>
    public int Lenght => Service.Local.Get.data_departments.Length - 1;

    public int MaxLevel => Lenght - 1;

    public float Profits { get => Get_Profit(); set => profits = value; }

    public float Get_Profit() => profits + Service.Data.Get.EpicBuffFraction(EpicBuffData.EpicBuffID.Tax_Cuts) * profits;

    public double Get_Price_NextLevel(int currentLevel) =>
        Service.Local.Get.Department((DepartmentData.Type)Math.Min(currentLevel + 1, MaxLevel)).priceToBuild;

    public BuyCheck Check_Buy_Level(int level, double currentCurrency) =>
        BuyCheck.Of(Get_Price_NextLevel(level), level >= MaxLevel, currentCurrency);
}
