/*
 * Works out which departments stand, which comes next and whether it can be paid for. It keeps no
 * state: each answer is computed afresh from the saved level, the currency and a single block-time
 * entry. LevelManager reads the answers for its balloon, and TryPurchaseDepartment checks again
 * before it takes the money.
 */
using EPointer.Level;
using Kind = Mendwell.DepartmentData.Type;

namespace Service;

/// <summary>The rules of the centre of control: which departments stand, and building the next.</summary>
public static class Manager
{
    private const Data_BlockTime.Type Wait = Data_BlockTime.Type.new_department;

    /// <summary>
    /// Relies on the level's interactables parent having at least one child, the first being the
    /// zone.
    /// </summary>
    public static Node Zone => World.Last_Level.Level_ParentManagerInteractables().Children[0];

    public static string Title => Translate.Text("center_of_control");

    /// <summary>
    /// Found by a text key, so the string must match the one its provider answers to; the result
    /// may be null.
    /// </summary>
    public static Button? Tutorial_Buy_Department_1 => "Tutorial_Buy_Department_1".Dispatch<Button>();

    public static Button? Tutorial_ExitButton => Key.Tutorial_ExitButton.Dispatch<Button>();

    public static IEnumerator? Tutorial_MoveTo_Department_1 => "Tutorial_MoveTo_Department_1".Dispatch<IEnumerator>();

    /// <summary>
    /// CurrentLevel is the number of the newest department: at 2, Department_3 is next.
    /// </summary>
    public static Kind NextDepartment => (Kind)(Data.Get.CurrentLevel + 1);

    public static bool IsBlockTime => BlockTime.Exist(Wait);

    public static bool IsBlockTimeAndDone => BlockTime.TryGet(Wait, out BlockTimeItemModel item) && item.IsDone;

    /// <summary>
    /// The range is tested before the price. With a DepartmentsLenght of 12, the last that passes
    /// is Department_10. A running wait is not considered here, so callers test IsBlockTime
    /// themselves.
    /// </summary>
    public static bool CanPurchaseNextDepartment =>
        (int)NextDepartment < Department.DepartmentsLenght - 1 && CanPay_PriceToBuildDepartment(NextDepartment);

    public static bool Is_Hint => Key.OnCurrentHint.GetState(out string? hint) && hint != Hint.KEY_NO_HINT;

    /// <summary>
    /// While a wait exists only its end raises the alert; the money counts only when there is none.
    /// </summary>
    public static bool Display_HUD_Hint_Alert => Is_Hint || (IsBlockTime ? IsBlockTimeAndDone : CanPurchaseNextDepartment);

    /// <summary>
    /// The reception, at -1, passes as bought from level -1 upwards.
    /// </summary>
    public static bool IsDepartmentBuyed(Kind type) => type < NextDepartment;

    public static bool IsDepartmentBuyable(Kind type) => type <= NextDepartment;

    public static double PriceToBuild_Department(Kind type) => Department.LocalData(type).priceToBuild;

    public static string Visual_PriceToBuild_Department(Kind type) => new MoneyData(PriceToBuild_Department(type)).VisualAmount;

    public static bool CanPay_PriceToBuildDepartment(Kind type) => Data.Get.GetCurrencyAmount >= PriceToBuild_Department(type);

    public static Sprite? DepartmentIcon(Kind type) => Department.GetMainSprite(type);

    public static string DepartmentTitle(Kind type) => Department.Title(type);

    /// <summary>The list's first row is the car park and its second the reception.</summary>
    public static void OnStatusIndex(int index, Action? OnParking, Action? OnReception, Action? OnDepartment) =>
        (index switch { 0 => OnParking, 1 => OnReception, _ => OnDepartment })?.Invoke();

    /// <summary>
    /// The order leaves only the next department for the last two cases, so the wait affects that
    /// row alone. At most one callback runs, and a null one is skipped.
    /// </summary>
    public static void DepartmentStatus(Kind type, Action? OnBuyed, Action? OnBuyable, Action? OnBlockTime, Action? OnUnBuyable) =>
        (IsDepartmentBuyed(type) ? OnBuyed : !IsDepartmentBuyable(type) ? OnUnBuyable : IsBlockTime ? OnBlockTime : OnBuyable)?.Invoke();

    public static void OnPressBlockTimeButton_NewDepartment() => BlockTime.OpenUI(Wait).Coroutine();

    /// <summary>
    /// Payment is the last condition, so a purchase refused for a wait or for the wrong department
    /// costs nothing.
    /// </summary>
    public static void TryPurchaseDepartment(Kind type)
    {
        if (IsBlockTime)
        {
            Log.Warning("Intento de comprar cuando hay block time");
        }
        else if (type != NextDepartment)
        {
            Supply.Print("this is not a buyable item");
        }
        else if (!Data.Get.PayCurrency(new MoneyData(PriceToBuild_Department(type))))
        {
            Supply.Print("Not enough money");
        }
        else
        {
            Audio.Play_Sound_Button();
            BlockTime.FinishBlockTime(Wait);
            // Saving comes last so that it covers both the payment and the change to the wait.
            Data.Save();
        }
    }
}
