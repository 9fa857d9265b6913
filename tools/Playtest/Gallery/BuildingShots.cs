/*
 * Photographs the hospital building at four levels by day and by night, then its lobby and a ward
 * under construction. Whole frames a level through View, which starts a game from the save that
 * Built makes and moves the camera after a wait.
 */
using Mendwell.Content;

namespace Mendwell.Playtest;

internal sealed class BuildingShots : IShots
{
    private static readonly int[] Stages = [0, 3, 7, 10];

    public IEnumerable<Shot> Shots =>
    [
        .. Stages.Select(Whole).SelectMany(shot => (Shot[])[shot, shot.AtNight()]),
        View("building-lobby", Built(1), new(24, 0, 16), zoom: 25).Sized(1600, 1100),
        Shot.OfWorld("building-works", () => BuildingSite.UnderWay(3), zoom: 22, FloorPlan.Ward(3).Point(24, 12)).Sized(1200, 900),
    ];

    private static Shot Whole(int stage) =>
        View($"building-stage-{stage}", Built(stage), new(0, 0, Corridor.End(stage) / 2), 46 + 3 * stage).Sized(1600, 1200);

    /// <summary>
    /// Takes the nearest kind of save and overwrites its level: 0 comes from Early, 3 and 7 from
    /// Mid, 10 from Full.
    /// </summary>
    private static Stage Built(int stage) =>
        (stage switch { < 3 => Stage.Early, < 10 => Stage.Mid, _ => Stage.Full }).With((ref saved) => saved.CurrentLevel = stage);

    internal static Shot View(string name, Stage stage, Vector3 centre, float zoom) => new(name, setup => Play.From(stage, setup: setup)
        .Start()
        .Wait(60)
        .Do(_ =>
        {
            CameraManager.__SetZoom(new Vector2(zoom));
            CameraManager.Instance!.CentreOn(centre);
        })
        .Wait(3));
}
