namespace Mendwell;

/// <summary>The balloon over a place whose purchase is being waited for.</summary>
public sealed partial class BlockTimeComponent : Component
{
    private Vector3? initalPosition;

    /// <summary>Where it was placed. Until that is said, it is where it stood when first asked.</summary>
    public Vector3 InitalPosition
    {
        get => initalPosition ??= Node.Position;
        set => initalPosition = value;
    }
}
