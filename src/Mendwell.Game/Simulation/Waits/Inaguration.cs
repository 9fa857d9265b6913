/*
 * Completes a purchase: Inagurate looks up the wait, passes it to the department, parking or
 * worker upgrade that its kind calls for, then drops the wait and saves. Load, Display and Fade do
 * no work of their own and only send middleware messages.
 */
using Kind = Mendwell.Data_BlockTime.Type;

namespace Service;

/// <summary>Hands over what a purchase has paid for.</summary>
public static class Inaguration
{
    public static void Inagurate(Kind kind)
    {
        if (!BlockTime.TryGet(kind, out BlockTimeItemModel item))
            Log.Warning($"Block Not Found: {kind}");

        if (kind == Kind.new_department)
            Inagurate_department(item);
        else if (kind == Kind.new_parking)
            Inagurate_parking(item);
        else if (kind != Kind.NO)
            Inagurate_department_new_worker(Data_BlockTime.DepartmentOf(kind), item);

        // Removed after the hand-over and before the save, so this save no longer holds the wait.
        BlockTime.Remove(kind);
        Data.Save();
    }

    public static void Inagurate_department(BlockTimeItemModel item) => Department.Change_NextDepartment(item);

    public static void Inagurate_parking(BlockTimeItemModel item) => Parking.Change_NextParking(item);

    public static void Inagurate_department_new_worker(DepartmentData.Type type, BlockTimeItemModel item) =>
        Department.PressUpgrade_AddWorker(type, item);

    public static void Load(Kind kind) => Middleware<Kind>.Invoke_Publish(Key.Inaguration_Load, kind);

    public static IEnumerator? Display() => Middleware.Invoke_IEnumerator(Key.Inaguration_Display);

    public static IEnumerator? Fade() => Middleware.Invoke_IEnumerator(Key.Inaguration_Fade);
}
