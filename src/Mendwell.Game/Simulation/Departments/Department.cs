/*
 * Derives what a department shows and earns from its fixed data, its save record and the buffs
 * owned. Income builds up in steps: the level and the world give the income per patient, the seal
 * of quality turns it into what is paid, and the workers' number and speed give patients per
 * minute. TotalValueProduct joins the two. The figures are computed on each call, so they follow
 * the record without any refresh.
 */
using System.Globalization;
using EPointer.DepartmentInfo;
using EPointer.Level;
using IdleMath;
using static System.FormattableString;
using Kind = Mendwell.DepartmentData.Type;

namespace Service;

/// <summary>The rules of the departments: what each one is, earns and costs, and its three purchases.</summary>
public static partial class Department
{
    public static int DepartmentsLenght => Local.Get.data_departments.Length;

    public static DepartmentsManager Manager => Middleware<DepartmentsManager>.Invoke_Publish(Key.DepartmentsManager)!;

    public static Node EntryPoint => World.Last_Level.Level_EntryPoint();

    /// <summary>The department that the department screen shows.</summary>
    public static Kind Type_UI
    {
        // Department_0 stands in until a type has been dispatched.
        get => Key.Type_UI.GetState(out Kind type_ui) ? type_ui : Kind.Department_0;
        set => Key.Type_UI.DispatchState(value);
    }

    public static string Level_Title => Translate.Text("level") + ":";

    public static string Status_BenefitPerPatients_Title => Translate.Text("department_modal_bar_income");

    public static string Status_AttendedPatients_Title => Translate.Text("department_modal_bar_attended");

    public static DepartmentData LocalData(Kind type) => Local.Get.Department(type);

    public static SavedData.Department SavedData(Kind type) => Data.Get[type];

    public static int MaxWorkers(Kind type) => LocalData(type).MaxDepartmentWorkers;

    public static DepartmentComponent Component(Kind type) => Manager[type];

    /// <summary>
    /// The type's number is used as an index, so this is for departments only; the reception's
    /// number is below zero.
    /// </summary>
    public static Node Zone(Kind type) =>
        World.Last_Level.Level_Departments().Points[(int)type].Get<Pointer>()!.DepartmentInfo_TransformDepInfo();

    public static IEnumerator OpenModal(Kind type)
    {
        // Set before the scene is added, so that the modal can read which department it is for.
        Type_UI = type;
        yield return Scene.Add(SceneData.DepartmentModal);
    }

    public static string Title(Kind type) => Translate.Text(Invariant($"department_{(int)type}_text_title"));

    public static Sprite? GetMainSprite(Kind type) => LocalData(type).spr_mainIcon;

    public static int Current_Workers(Kind type) => SavedData(type).workerLevels.Length;

    /// <summary>
    /// Upgraded gives all workers of a department the same level, so the first one speaks for the
    /// rest. At least one worker must be on record. In the reception levels can differ, as a new
    /// worker there starts at 0.
    /// </summary>
    public static int BoostWorkerLevel(Kind type) => SavedData(type).workerLevels[0];

    public static string Visual_BoostWorkerLevel(Kind type) => Digits(BoostWorkerLevel(type));

    public static int LevelBoostPercent(Kind type) => BoostWorkerLevel(type) * DepartmentData.BoostWorkerPercent;

    /// <summary>
    /// The cast keeps the division from dropping the fraction: 30 of 120 gives 0.25, where whole
    /// numbers would give 0. Above the maximum it stays at 1.
    /// </summary>
    public static float LevelBoostProgress(Kind type) => Math.Min(LevelBoostPercent(type) / (float)DepartmentData.MaxBoostWorkerPercent, 1);

    /// <summary>A doctor's treatment, which the department's manager shortens as it does in the rooms.</summary>
    public static float WorkerWaitSeconds(Kind type) =>
        IdleMathUtils.General_SpeedUp(LocalData(type).Get_Worker_Delay(BoostWorkerLevel(type)), EpicBuff_Manager(type));

    /// <summary>
    /// Hands over the number of the last worker counted from 0, so three workers go in as 2.
    /// </summary>
    public static float GetClientServedPerMinute(Kind type) =>
        IdleMathUtils.General_ClientsServedPerMinute(Current_Workers(type) - 1, WorkerWaitSeconds(type));

    public static float AttendedPerMinute(Kind type) => GetClientServedPerMinute(type);

    public static string Visual_AttendedPerMinute(Kind type) => Utils.RoundVisual(AttendedPerMinute(type), 1, Mendwell.LocalData.PER_MIN);

    public static string Visual_AttendedPatients(Kind type) => Utils.RoundVisual(AttendedPerMinute(type), 2, Mendwell.LocalData.PER_MIN);

    /// <summary>Per patient. The first world pays double.</summary>
    public static double GetIncome(Kind type)
    {
        // The level, the tiers and the stat come from the department, while the world scales the
        // result for all departments alike.
        DepartmentData data = LocalData(type);
        int world = Data.Get.CurrentWorld;
        return IdleMathUtils.General_Income(CurrentLevel(type), data.departmentTiers, data.stat, world, Local.Get.data_worlds)
            * WorldBonus(world);
    }

    /// <summary>What a world pays on top of the profits of the worlds so far.</summary>
    public static double WorldBonus(int world) => world == 0 ? 2 : 1;

    public static double Income(Kind type) => GetIncome(type);

    /// <summary>What a patient of the department leaves at the desk, where the seal of quality raises the debt.</summary>
    public static double PaidPerPatient(Kind type) => Income(type) * Data.Get.Get_Amount_Pipe_Seal_Of_Quality;

    public static string Visual_BenefitPerPatient(Kind type) => Money(PaidPerPatient(type));

    /// <summary>
    /// Uses PaidPerPatient rather than Income, so the seal of quality counts here. The component's
    /// GetIncomePerMinute returns this same figure.
    /// </summary>
    public static double TotalValueProduct(Kind type) =>
        IdleMathUtils.General_IncomePerMinute(AttendedPerMinute(type), PaidPerPatient(type));

    public static double BenefitPerMin(Kind type) => TotalValueProduct(type);

    public static string Visual_BenefitPerMin(Kind type) => Money(BenefitPerMin(type)) + Mendwell.LocalData.PER_MIN;

    private static string Money(double amount) => new MoneyData(amount).VisualAmount;

    /// <summary>
    /// The fixed culture keeps a number's form the same whatever the player's regional settings.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
