/*
 * Photographs the sheets that open over the hospital, for departments, reception, parking,
 * settings and waits. Each shot is a row of From: a stage, the money in hand, and the steps that
 * open the sheet once the game has started. Stages are values altered by With or Waiting, so shots
 * can share Dearest and Roadworks.
 */
using static Mendwell.Data_BlockTime.Type;

namespace Mendwell.Playtest;

internal sealed class SheetShots : IShots
{
    /// <summary>Everything is one step short of its maximum, where the prices are at their longest.</summary>
    private static readonly Stage Dearest = Stage.Full.With((ref saved) =>
    {
        // These levels are written out as figures, so they must be changed by hand if the maximum
        // levels move.
        saved.ChangesOnDepartment(DepartmentData.Type.Department_10, ward => ward with { level = 98, workerLevels = [39, 39, 39] });
        saved.ChangesOnDepartment(DepartmentData.Type.Department_Reception, desks => desks with { workerLevels = [19, 18, 18, 18] });
        // Parking is counted down from whatever Stage.Full holds, so it follows that stage by
        // itself.
        saved.CurrentParking--;
        saved.CurrentParkingBoost--;
    });

    private static readonly Stage Roadworks = Stage.Early.Waiting(new_parking, 300);

    /// <summary>
    /// The short waits after Improve/Buy catch the purchase while it is still being shown. The sums
    /// of 1e40 go with Dearest, to set the longest amounts beside the longest prices.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        From("sheet-department", Stage.Early, 60, game => game.TapDepartment(0)),
        From("sheet-department-purchase", Stage.Early, 500, game => game.TapDepartment(0).Tap("Improve/Buy").Wait(0.15)),
        From("sheet-department-new-tier", AtLevel(8), 500, game => game.TapDepartment(0).Tap("Improve/Buy").Wait(0.4)),
        From("sheet-department-tiers", Stage.Mid, null, game => game.TapDepartment(3).Tap("Tiers").Wait(0.3)),
        From("sheet-department-enormous", Dearest, 1e40, game => game.TapDepartment(10)),
        From("sheet-department-complete", Stage.Full, null, game => game.TapDepartment(1)),
        From("sheet-reception", Stage.Early, 60, game => game.TapReception()),
        From("sheet-reception-mid", Stage.Mid, null, game => game.TapReception()),
        From("sheet-reception-enormous", Dearest, 1e40, game => game.TapReception()),
        From("sheet-reception-wait", Stage.Early.Waiting(new_worker_reception, 600), 60, game => game.TapReception()),
        From("sheet-parking", Stage.Early, 60, game => game.TapParking()),
        From("sheet-parking-enormous", Dearest, 1e40, game => game.TapParking()),
        From("sheet-settings", Stage.Early, 60, game => game.Tap("Settings").Wait(1)),
        From("sheet-wait-balloon", Roadworks, 60, game => game.LookAtWait(new_parking).Wait(1)),
        From("sheet-wait", Roadworks, 60, game => game.LookAtWait(new_parking).Tap("Wait").Wait(2)),
        From("sheet-wait-done", Roadworks, 60, game => game.LookAtWait(new_parking).Tap("Wait").Tap("Gems").Wait(2)),
    ];

    /// <summary>
    /// Alters the first department alone. From level 8, one purchase is enough to reach the new
    /// tier in the shot that uses this.
    /// </summary>
    private static Stage AtLevel(int level) =>
        Stage.Early.With((ref saved) => saved.ChangesOnDepartment(DepartmentData.Type.Department_0, ward => ward with { level = level }));

    /// <summary>
    /// Steps run after Start, so they may tap at once. Null money is handed on as it is, for shots
    /// that name no sum of their own.
    /// </summary>
    private static Shot From(string name, Stage stage, double? money, Func<Play, Play> steps) =>
        new(name, setup => steps(Play.From(stage, money, setup: setup).Start()));
}
