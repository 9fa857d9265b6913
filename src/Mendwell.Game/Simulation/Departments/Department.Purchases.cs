/*
 * Carries out the three purchases. Each pays through Pay before it changes anything, so a refused
 * payment ends the call with the record untouched. A level or a raise is then written by the
 * component's OnPressedUpgrade, while a hire goes through BlockTime and adds no worker to the
 * record here.
 */
using Kind = Mendwell.DepartmentData.Type;

namespace Service;

public static partial class Department
{
    public static void Action_PressedUpgrade_LevelUp(Kind type)
    {
        // The maximum is tested first, so at the top level the short circuit returns before any
        // money is taken.
        if (IsMaxLevel(type) || !Pay(Cost_LevelUp(type)))
            return;

        Middleware.Invoke_Publish(Key.PressedUpgrade_LevelUp);
        // Must run before OnPressedUpgrade raises the level. From level 9 with the next tier
        // starting at 10, 10 equals 10 and the new tier is celebrated.
        if (NextLevel(type) == Next_Tier_Level(type))
        {
            Vibrations.Vibrate(50);
            Audio.Play(GeneralSounds._29_Siguiente_nivel_de_Departamento);
            Middleware.Invoke_Publish(Key.OnPassToNextDepartmentTier);
        }

        Component(type).OnPressedUpgrade(DepartmentData.Upgrades.LevelUp);
        Middleware.Invoke_Publish(Key.RefreshTotalIncomePerMinute);
    }

    public static void Action_PressedUpgrade_AddWorker(Kind type)
    {
        if (IsBlockTime_NewWorker(type))
        {
            Log.Warning("AddWorker: Intento de comprar cuando hay block time");
            return;
        }

        if (!Pay(Cost_AddWorker(type)))
        {
            Log.Warning("AddWorker: Cannot Buyed");
            return;
        }

        Audio.Play_Sound_Rewards();
        Supply.Print("BUY HIRE ADD WORKER", "red");
        BlockTime.FinishBlockTime(Supply.Print(BlockTime_NewWorker(type), "green"));
        Middleware.Invoke_Publish(Key.RefreshTotalIncomePerMinute);
        Data.Save();
    }

    public static void Action_PressedUpgrade_BoostWorker(Kind type)
    {
        if (!Pay(Cost_BoostWorker(type)))
        {
            Log.Warning("BoostWorker: Cannot Buy, no cash baby");
            return;
        }

        Audio.Play(GeneralSounds._10_Button_General);
        Component(type).OnPressedUpgrade(DepartmentData.Upgrades.BoostWorker);
        Middleware.Invoke_Publish(Key.RefreshTotalIncomePerMinute);
        Middleware<Kind>.Invoke_Publish(Key.OnDepartment_Boost, type);
    }

    private static bool Pay(double price) => Data.Get.PayCurrency(new MoneyData(price));
}
