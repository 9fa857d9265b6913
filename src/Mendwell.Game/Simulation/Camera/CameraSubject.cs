namespace Mendwell;

/// <summary>Says where the thing itself is, on a node that the camera centres but that lies beside it.</summary>
public sealed class CameraSubject(Vector3 offset) : Component
{
    public static Vector3 Of(Node target) => target.Get<CameraSubject>() is { } subject ? target.ToWorld(subject.Offset) : target.Position;

    /// <summary>In the node's own space.</summary>
    public Vector3 Offset => offset;
}
