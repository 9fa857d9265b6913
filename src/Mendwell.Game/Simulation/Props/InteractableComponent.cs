namespace Mendwell;

/// <summary>Makes a thing in the world tappable through the <see cref="PickBox"/> on or below its node.</summary>
public sealed class InteractableComponent : Component, IPickable
{
    public Action? OnInteraction;
    public InteractionType interactionType;
    public Action? OnScriptEnabled;
    public Action? OnScriptDisabled;
    public Action? OnInteracted;

    /// <summary>The tap came while the component was disabled, or ended a drag of the camera.</summary>
    public Action? OnInteractionBlocked;

    private bool isDragging;

    /// <summary>When a press counts: at its release, or as soon as it is held.</summary>
    public enum InteractionType
    {
        OnMouseUp,
        OnMouseDrag,
    }

    public bool CanInteract => Enabled && !CameraManager.CameraMovedByUser && !IsScreenOpen;

    bool IPickable.WouldAnswer => Enabled && OnInteraction is not null && !IsScreenOpen;

    private static bool IsScreenOpen => Service.Scene.Contains(SceneData.MODAL);

    public void ScriptEnable()
    {
        OnScriptEnabled?.Invoke();
        Enabled = true;
    }

    public void ScriptDisable()
    {
        OnScriptDisabled?.Invoke();
        Enabled = false;
    }

    /// <summary>Acts as if tapped, whatever would stand in a tap's way.</summary>
    public void Interact() => DoInteraction();

    /// <inheritdoc cref="Interact"/>
    public void Tutorial_Interact() => DoInteraction();

    void IPickable.OnPickHeld()
    {
        if (isDragging || interactionType != InteractionType.OnMouseDrag)
            return;

        isDragging = true;
        CheckInteraction();
    }

    void IPickable.OnPickReleased(bool lifted)
    {
        isDragging = false;
        if (lifted && interactionType == InteractionType.OnMouseUp)
            CheckInteraction();
    }

    private void CheckInteraction()
    {
        if (Service.EventSystem.IsPressed || IsScreenOpen)
            return;

        if (CanInteract)
            DoInteraction();
        else
            OnInteractionBlocked?.Invoke();
    }

    private void DoInteraction()
    {
        OnInteraction?.Invoke();
        OnInteracted?.Invoke();
    }
}
