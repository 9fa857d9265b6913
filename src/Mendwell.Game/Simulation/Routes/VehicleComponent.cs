/*
 * Holds a vehicle's state and offers small operations on it for other code to call in its own
 * order; CurrentStatus is only stored here. The exit position must be set before it is handed to
 * the passengers. The idle feedback depends on both the last animation asked for and visibility:
 * SetAnimation records the request, and OnVisibility stops or resumes playback without changing
 * it.
 */
namespace Mendwell;

/// <summary>Any vehicle: its passengers, its lights and where it stands in its errand.</summary>
public sealed class VehicleComponent : Component
{
    private const float ExitDistance = 2.5f;

    public readonly List<HumanComponent> list_humans = [];

    /// <summary>Where the passengers get out.</summary>
    public Vector3 exitPos;
    public required MovementComponent comp_movement;

    /// <summary>Only on a vehicle that can be tapped.</summary>
    public InteractableComponent? comp_interactable;
    public required Node tr_parent_mesh;
    public required Feedback feedback_idle;
    public required Node obj_parent_spriteLight;
    public required ParticleEmitter particle_smokeCar;
    public required OnVisibilityComponent onVisibilityComponent;
    public required Node obj_renderer;
    public Action? OnDelete;
    public Action<HumanComponent>? OnSetHuman;

    private MeshRenderer? render;
    private Animation last_animation;

    public enum Status
    {
        Waiting,
        Entry,
        Parking,
        WaitingHuman,
        Exit,
    }

    public enum Animation
    {
        Off,
        Idle,
    }

    public enum VehicleMaterials
    {
        Base,
        Light,
    }

    public Status CurrentStatus { get; set; }

    public Vector3 DefaultExitPos => Node.ToWorld(-Vector3.UnitZ * ExitDistance);

    /// <summary>
    /// Also true for a vehicle without passengers, as no living one is found.
    /// </summary>
    public bool HumanReadyToGo => !list_humans.Exists(static human => human.IsAlive);

    public MeshRenderer Renderer => render ??= obj_renderer.Find<MeshRenderer>()!;

    public void AddHuman(HumanComponent human)
    {
        list_humans.Add(human);
        OnSetHuman?.Invoke(human);
    }

    /// <summary>
    /// Places everyone at exitPos as it is now; a later SetExitPos does not move them.
    /// </summary>
    public void StartHumanPos() => list_humans.ForEach(human => human.Node.Position = exitPos);

    public void SetExitPos(Vector3 position) => exitPos = position;

    public void SetExitInHuman() => list_humans.ForEach(human => human.SetExitPosition(exitPos));

    public void SetAnimation(Animation animation)
    {
        last_animation = animation;
        PlayIdle(animation == Animation.Idle);
    }

    /// <summary>
    /// The sprite and the lamp material each flip from their own current state, so they agree only
    /// if they start in agreement. The smoke follows the sprite.
    /// </summary>
    public void ToggleLights()
    {
        bool on = obj_parent_spriteLight.Active = !obj_parent_spriteLight.Active;
        Change.ActiveParticle(particle_smokeCar, on);

        Material[] materials = Renderer.Materials;
        int lamp = Array.FindIndex(
            materials, static material => material.Name.Contains(nameof(VehicleMaterials.Light), StringComparison.OrdinalIgnoreCase));
        // The sprite and the smoke have already switched by now, so a missing lamp material skips
        // only the material swap.
        if (lamp < 0)
        {
            Supply.Print("Hay un problema, no se encontro Light en el coche " + Node.Name, "red");
            return;
        }

        MaterialData shared = Service.Local.Get.material;
        // Any material other than mat_V_Light becomes mat_V_Light, so the first call on a vehicle
        // with the unlit one turns it on.
        materials[lamp] = materials[lamp] == shared.mat_V_Light ? shared.mat_V_Light_vehicle_LightOff : shared.mat_V_Light;
        Renderer.Materials = materials;
    }

    protected override void OnCreate() => onVisibilityComponent.OnVisibility = OnVisibility;

    protected override void OnDestroy() => OnDelete?.Invoke();

    private void OnVisibility(bool visible)
    {
        // Off is the enum's first member and so the starting value: a vehicle never set to Idle
        // does not start playing on becoming visible.
        if (last_animation == Animation.Idle)
            PlayIdle(visible);
    }

    private void PlayIdle(bool play)
    {
        // Skips Play while it is already running, so repeated requests do not start it again.
        if (!play)
            feedback_idle.Stop();
        else if (!feedback_idle.IsPlaying)
            feedback_idle.Play();
    }
}
