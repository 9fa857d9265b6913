/*
 * Stores a node's pose relative to its parent and caches the world pose, which is worked out on
 * demand. A local change marks the node and its descendants stale; the next read through Fresh
 * recomputes the pose from the parent, which freshens itself in the same way. Setters of world
 * values convert them to the parent's space and store the local result. Code that reads the cached
 * world fields directly must first read Position, Rotation or Scale.
 */
namespace Mendwell.Engine;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Fresh.worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        // World rotation is the parent's times the local one, so the parent's conjugate, which is
        // the inverse of a unit quaternion, recovers the local part.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to here. Nothing is ever sheared.</summary>
    public Vector3 Scale => Fresh.worldScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Reading Scale freshens the cache, so the two fields used after it are current.
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    private Node Fresh
    {
        get
        {
            // Runs before the stale test, because an override may move the node and so make the
            // pose stale.
            BeforePoseRead();
            if (!poseIsStale)
                return this;

            poseIsStale = false;
            (worldPosition, worldRotation, worldScale) = Parent is null
                ? (localPosition, localRotation, localScale)
                : (Parent.ToWorld(localPosition), Parent.Rotation * localRotation, Parent.Scale * localScale);
            return this;
        }
    }

    /// <summary>
    /// Position is evaluated first and freshens the other two fields. At position (1, 0, 0) with
    /// scale 2 and no rotation, local (3, 0, 0) becomes (7, 0, 0).
    /// </summary>
    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local * worldScale, worldRotation);

    public Vector3 ToLocal(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world - Position, Quaternion.Conjugate(worldRotation));
        // If any axis has zero scale, the offset stays unscaled on all three, which avoids
        // dividing by zero.
        return worldScale.X * worldScale.Y * worldScale.Z == 0 ? local : local / worldScale;
    }

    /// <summary>The node's own position, rotation or scale was changed.</summary>
    protected virtual void OnPoseChanged() { }

    /// <summary>The last chance to move before the world pose is read.</summary>
    protected virtual void BeforePoseRead() { }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // Setting an equal value neither invalidates the tree nor calls OnPoseChanged.
        if (field.Equals(value))
            return;

        field = value;
        // Comes before the callback, so that an override reading the world pose gets the new one.
        InvalidatePose();
        OnPoseChanged();
    }

    // Everything below a stale node is stale already.
    private void InvalidatePose()
    {
        if (poseIsStale)
            return;

        poseIsStale = true;
        foreach (Node child in children)
            child.InvalidatePose();
    }
}
