/*
 * Tracks the bodies inside the trigger and keeps the animator's flag equal to "the list is not
 * empty". Entering, leaving and every visibility report end in CheckDoorStatus, which writes the
 * flag only when the two differ.
 */
namespace Mendwell;

/// <summary>Holds a door open while anyone is in the <see cref="TriggerVolume"/> on or below its node.</summary>
public sealed class DoorComponent : Component
{
    /// <summary>The animator's parameter.</summary>
    public const string Opened = "Opened";

    public required Animator animator;
    public required OnVisibilityComponent onVisibility;
    public required Node obj_renderer;

    private readonly List<TriggerBody> list_colliders = [];
    private bool isOpened;

    protected override void OnCreate()
    {
        TriggerVolume volume = Node.Find<TriggerVolume>()!;
        volume.Entered += body =>
        {
            list_colliders.Add(body);
            CheckDoorStatus();
        };
        volume.Left += body =>
        {
            list_colliders.Remove(body);
            CheckDoorStatus();
        };
    }

    protected override void OnStart() => onVisibility.OnVisibility = OnVisibility;

    private void OnVisibility(bool visible)
    {
        obj_renderer.Active = visible;
        CheckDoorStatus();
    }

    private void CheckDoorStatus()
    {
        isOpened = animator.GetBool(Opened);
        // The > binds tighter than !=, so this compares the flag with (Count > 0). If one of two
        // bodies leaves, true equals true and nothing is written; when the last leaves, the flag
        // turns false.
        if (isOpened != list_colliders.Count > 0)
            animator.SetBool(Opened, !isOpened);
    }
}
