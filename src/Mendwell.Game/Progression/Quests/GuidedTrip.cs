namespace Mendwell;

/// <summary>A journey of the camera that any press ends. Once it has been interrupted its remaining steps do nothing.</summary>
internal sealed class GuidedTrip
{
    private readonly long beganAt = GameTime.Frame;
    private bool interrupted;
    private Node? target;

    /// <summary>The press that set the trip off does not count.</summary>
    private bool IsOver => interrupted |= GameTime.Frame > beganAt && Touches.Count > 0 && Touches.Get(0).Phase == FingerPhase.Began;

    public IEnumerator TravelTo(Node place)
    {
        if (IsOver || !place.IsAlive)
            yield break;

        for (IEnumerator travel = Service.Camera.Travel(target = place); !IsOver && travel.MoveNext();)
            yield return null;
    }

    public IEnumerator WaitUntil(Func<bool> condition)
    {
        while (!IsOver && !condition())
            yield return null;
    }

    /// <summary>Lays the hand over the middle of the screen, and taps the prop for the player who taps there.</summary>
    public IEnumerator PointAt(InteractableComponent prop)
    {
        if (IsOver || prop is not { IsAlive: true, Enabled: true })
            yield break;

        bool tapped = false;
        Service.UI_HandsIndicator.AddIndicator((null, Vector2.Zero, Tap));
        yield return Wait.Until(() => tapped);

        void Tap()
        {
            tapped = true;
            prop.Interact();
        }
    }

    public IEnumerator End()
    {
        yield return null;

        // The press that interrupted may have sent the camera somewhere else since.
        if (CameraManager.TargetCamera == target)
            CameraManager.TargetCamera = null;
    }
}
