namespace Mendwell.Engine;

/// <summary>A component that must sit on a <see cref="RectNode"/>.</summary>
public abstract class RectComponent : Component
{
    public RectNode RectNode => (RectNode)Node;

    /// <summary>Stores a setting that the layout depends on, and says whether it changed.</summary>
    private protected bool SetAndLayOut<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        if (IsRunning)
            RectNode.InvalidateLayout();
        return true;
    }
}
