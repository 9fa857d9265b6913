/*
 * Builds the node tree of each kind of vehicle on the road. Build makes what they share: body,
 * lights, exhaust, movement, visibility box and driver, with a VehicleComponent that holds
 * references to the rest. Tappable, JumpingQueues and WithBeacon then add to the node they are
 * given and hand that node back, which lets the templates nest them. They look up components that
 * Build has added, so they only work around a node that came from it.
 */
namespace Mendwell.Content;

/// <summary>Everything that drives. A car's body is added by whoever makes the car; the others bring their own.</summary>
public static class Vehicles
{
    public static readonly Template Customer = new(() => Build("Car", 22, CarBodies.Nose).With(new TriggerBody()));
    public static readonly Template Passing = new(() => Build("Car", 17, CarBodies.Nose));
    public static readonly Template TrashTruck = new(() => Build("Trash truck", 12, ServiceBodies.TruckNose, ServiceBodies.TrashTruck));
    public static readonly Template Bus = new(() => Tappable(Build("Bus", 15, ServiceBodies.BusNose, ServiceBodies.Bus), Icons.Patient));

    public static readonly Template Vip = new(() =>
        Tappable(JumpingQueues(Build("VIP", 18, ServiceBodies.LimousineNose, ServiceBodies.Limousine)), Icons.Crown)
            .With(new TriggerBody(), new CameraSubject(new Vector3(0, 1, ServiceBodies.LimousineNose / 2))));

    public static readonly Template Ambulance = new(() =>
        Tappable(WithBeacon(Build("Ambulance", 20, ServiceBodies.AmbulanceNose, ServiceBodies.Ambulance)), Icons.Money));

    /// <summary>
    /// Static fields are set in the order they are written, so this is still null while the
    /// templates above are constructed. Their lambdas must not run before the class has finished
    /// initialising.
    /// </summary>
    private static readonly ParticleStyle Exhaust = new()
    {
        Rate = 12,
        Life = (0.3f, 0.5f),
        Size = (0.8f, 1.5f),
        Velocity = new(0, 1.4f, 0),
        Scatter = (0.2f, 0.7f),
        Colors = [Palette.Paper.WithAlpha(0.4f)],
        SizeOverLife = Ease.Arch,
        StaysBehind = true,
    };

    private static Node Build(string name, float speed, float nose, Action<MeshKit>? shape = null)
    {
        var movement = new MovementComponent { speed = speed };
        Feedback bounce = Feedback.Moving(0.3f, share => new(0, 0.07f * Ease.Arch(share), 0));
        (bounce.Loops, bounce.Unscaled) = (true, false);
        Feedback grow = Feedback.Scaling(0.3f, share => new(float.Lerp(0.2f, 1, Ease.OutBack(share))));
        grow.PlaysOnEnable = true;

        // The mesh is shared under the vehicle's name, so two kinds with different shapes need
        // different names. Both kinds called "Car" pass no shape and ask for no mesh.
        Node body = new Node("Body").With(bounce, shape is null ? null : Model.Shared(name, shape).ToNode());
        // The key includes the nose because the front pool lies 2.4 beyond it: vehicles of equal
        // length share one mesh, and others get their own.
        Node lights = Model.Shared(("Lights", nose), kit => kit
            .LightPool(new(0, 0, nose + 2.4f), new(5.5f, 8), Palette.Yellow.Lighter(0.25f))
            .LightPool(new(0, 0, Coachwork.Tail - 0.7f), new(4, 2.6f), Coachwork.TailLamp, 0.3f)).ToNode("Lights");
        // Growth scales body and lights together, while the bounce sits on the body alone and
        // leaves the lights still. The exhaust hangs beside Growth, out of reach of its scale.
        return new Node(name).With(
            new Node("Growth").With(grow, body, lights),
            new Node("Exhaust").At(new(0.8f, 0.6f, -1.6f)).With(new ParticleEmitter(Exhaust) { PlaysOnEnable = true }.As(out var smoke)),
            new OnVisibilityComponent { Bounds = new(new(-2, 0, Coachwork.Tail), new(2, 4.5f, nose)) }.As(out var visibility),
            movement,
            new VehicleComponent
            {
                comp_movement = movement,
                tr_parent_mesh = body,
                obj_renderer = body,
                feedback_idle = bounce,
                obj_parent_spriteLight = lights,
                particle_smokeCar = smoke,
                onVisibilityComponent = visibility,
            }.As(out var vehicle),
            new Driver(vehicle, nose));
    }

    /// <summary>Adds a tap target, and a badge that bobs overhead for as long as a tap is wanted.</summary>
    private static Node Tappable(Node vehicle, Sprite icon)
    {
        Bounds size = vehicle.Get<OnVisibilityComponent>()!.Bounds;
        // The box spans 0 to 4.5 in height, so its centre is at 2.25; replacing Y by 8 keeps the
        // badge over the middle of the vehicle's length but clear of its roof.
        Node badge = TapBadge.Build(icon).At(size.Centre with { Y = 8 }).Hidden();
        // Target and badge start off together, and the two callbacks keep them in step: enabling
        // the component is what shows the badge.
        var target = new InteractableComponent
        {
            Enabled = false,
            OnScriptEnabled = () => badge.Active = true,
            OnScriptDisabled = () => badge.Active = false,
        };
        vehicle.Get<VehicleComponent>()!.comp_interactable = target;
        return vehicle.With(target, new PickBox(size), badge);
    }

    /// <summary>
    /// The parent of the body is the Growth node, so this depends on how Build nests the two.
    /// </summary>
    private static Node JumpingQueues(Node car) => car.With(new QueueJumper(car.Get<VehicleComponent>()!.tr_parent_mesh.Parent!));

    private static Node WithBeacon(Node ambulance)
    {
        Mesh left = Model.Shared("Left beacon", kit => ServiceBodies.Beacon(kit.Scale(new Vector3(-1, 1, 1))));
        Mesh right = Model.Shared("Right beacon", ServiceBodies.Beacon);
        var lamp = new MeshRenderer(left);
        // For the first half of each 0.6 loop the lamp shows the left mesh, which is the right one
        // mirrored in X, and for the second half the right. Hanging it in the body makes it bounce
        // and grow along.
        var flash = new Feedback(new Timeline().Then(0.6f, share => lamp.Mesh = share < 0.5f ? left : right));
        ambulance.Get<VehicleComponent>()!.tr_parent_mesh.With(new Node("Beacon").With(lamp, flash.Forever()));
        return ambulance;
    }
}
