namespace Mendwell.Engine;

/// <summary>Hears of presses that begin on a <see cref="PickBox"/> on its node or below it, even while it is disabled.</summary>
public interface IPickable
{
    /// <summary>Whether a tap would do anything now.</summary>
    bool WouldAnswer => true;

    void OnPickPressed() { }

    /// <summary>In every later frame of the press, the last included, wherever the finger has gone.</summary>
    void OnPickHeld();

    /// <summary>A press that was cancelled, or whose box has gone, ends without having been lifted.</summary>
    void OnPickReleased(bool lifted);
}
