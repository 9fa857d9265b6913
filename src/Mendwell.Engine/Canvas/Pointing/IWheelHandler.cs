namespace Mendwell.Engine;

/// <summary>Takes the mouse wheel while the cursor is over it. Positive notches are away from the player.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
