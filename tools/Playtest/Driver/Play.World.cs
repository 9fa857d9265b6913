using EPointer.DepartmentInfo;
using EPointer.Level;

namespace Mendwell.Playtest;

public sealed partial class Play
{
    private const int MostDrags = 200;
    private const int SamplesAcross = 8;

    public static T Manager<T>() where T : Component => Service.World.Map.Node.Find<T>()!;

    /// <summary>Drags the world until the point is near the middle of the screen, or the camera goes no further.</summary>
    public Play LookAt(Vector3 point) => Act($"look at {point:0.0}", () =>
    {
        float reach = App.ScreenSize.X / 4;
        for (int drag = 0; drag < MostDrags; drag++)
        {
            Vector2 gap = Centre - ScreenPointOf(point);
            if (gap.Length() < reach / 2)
                break;

            Vector2 step = gap * Math.Min(1, reach / gap.Length());
            Vector2 grip = Samples(Centre, reach).FirstOrDefault(sample => !PointerDispatcher.IsOverInterface(sample), -Vector2.One);
            if (grip == -Vector2.One)
                throw Failure("The interface covers the middle of the screen, so the world cannot be dragged.");

            Drag(grip, grip + step, seconds: 0.1);
            if (Vector2.Distance(gap, Centre - ScreenPointOf(point)) < 1)
                break;
        }

        return this;
    });

    /// <summary>Brings a thing of the world into view and taps it where nothing else is in the way.</summary>
    public Play TapProp(InteractableComponent prop) => Act($"tap {prop.Node.Name}", () => Tap(PointAt(prop)));

    /// <summary>Brings a thing of the world into view, and finds where it can be tapped with nothing else in the way.</summary>
    public Vector2 PointAt(InteractableComponent prop) =>
        LookAt(MiddleOf(prop)).PointInView(prop) ?? throw Failure($"{prop} cannot be tapped.");

    /// <summary>Where a thing of the world can be tapped with nothing else in the way, as the camera stands. Null when nowhere.</summary>
    public Vector2? PointInView(InteractableComponent prop)
    {
        foreach (Vector2 sample in Samples(ScreenPointOf(MiddleOf(prop)), App.ScreenSize.X / 4))
        {
            bool isClear = Sight.IsOnScreen(sample) && !PointerDispatcher.IsOverInterface(sample);
            if (isClear && PickBox.At(sample)?.Node.FindAbove<InteractableComponent>() == prop)
                return sample;
        }

        return null;
    }

    public Play TapDepartment(int index) => Open(
        Service.Department.Component((DepartmentData.Type)index).pointer_departmentInfo.DepartmentInfo_InteractableDepartment(),
        SceneData.DepartmentModal);

    public Play TapReception() =>
        Open(Service.World.Last_Level.Level_Reception().DepartmentInfo_InteractableDepartment(), SceneData.ReceptionModal);

    public Play TapParking() => Open(Service.Parking.Totem.Get<InteractableComponent>()!, SceneData.ParkingModal);

    public Play LookAtWait(Data_BlockTime.Type kind) => LookAt(Service.BlockTime.Generate(kind)!.InitalPosition);

    public Play TapControl() => Open(Service.Manager.Zone.Get<InteractableComponent>()!, SceneData.ManagerModal);

    private static Vector3 MiddleOf(InteractableComponent prop)
    {
        PickBox box = prop.Node.Find<PickBox>()!;
        return box.Node.ToWorld(box.Box.Centre);
    }

    /// <summary>A grid of screen points, from the middle outward.</summary>
    private static IEnumerable<Vector2> Samples(Vector2 middle, float reach) =>
        from x in Enumerable.Range(-SamplesAcross, 2 * SamplesAcross + 1)
        from y in Enumerable.Range(-SamplesAcross, 2 * SamplesAcross + 1)
        orderby x * x + y * y
        select middle + new Vector2(x, y) * (reach / SamplesAcross);

    private Play Open(InteractableComponent place, string screen) => Act($"open {screen}", () =>
    {
        // A balloon that pops up under the finger spoils the tap, and a player taps again.
        TapProp(place);
        if (PointerDispatcher.HitAt(Touches.Position)?.FindAbove<IconBalloonComponent>() is not null && !Service.Camera.IsTravelling)
            TapProp(place);
        return WaitForScene(screen).Wait(0.5);
    });
}
