namespace Mendwell.Content;

/// <summary>
/// Builds one mesh from simple solids. Unless it says otherwise, a solid stands on the point it is given, centred over it.
/// Faces that look at the ground are left out, since the camera never sees them.
/// </summary>
public sealed partial class MeshKit
{
    private readonly MeshWriter writer = new();
    private readonly Stack<Brush> saved = [];
    private Brush brush = new(Matrix4x4.Identity, Matrix4x4.Identity, Materials.Outdoors);

    /// <summary>The material of what follows.</summary>
    public MeshKit Surface(Material material) => Use(brush with { Material = material });

    /// <summary>The material of this part alone.</summary>
    public MeshKit Surface(Material material, Action<MeshKit> part) => Push().Surface(material).Add(part).Pop();

    /// <summary>Shades the round solids that follow without facets, which also takes a third of the vertices.</summary>
    public MeshKit Smooth(bool smooth = true) => Use(brush with { IsSmooth = smooth });

    /// <summary>How much sides darken where they meet the ground at y = 0.</summary>
    public MeshKit ContactShade(float share) => Use(brush with { Contact = share });

    /// <summary>Keeps the undersides of what follows, for a mesh that its node or its pose will tip over.</summary>
    public MeshKit KeepUndersides() => Use(brush with { KeepsUndersides = true });

    /// <summary>The limb that moves what follows.</summary>
    public MeshKit Limb(int limb) => Use(brush with { Limb = (byte)limb });

    /// <summary>Saves the frame, the material and the other settings until <see cref="Pop"/>.</summary>
    public MeshKit Push()
    {
        saved.Push(brush);
        return this;
    }

    /// <summary>Saves the settings, then moves and turns the frame. Angles are those of <see cref="Maths.Euler"/>.</summary>
    public MeshKit Push(Vector3 at, float yaw = 0, float pitch = 0, float roll = 0) =>
        Push().Transform(Matrix4x4.CreateFromQuaternion(Maths.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(at));

    public MeshKit Pop() => Use(saved.Pop());

    public MeshKit Scale(float factor) => Scale(new Vector3(factor));

    public MeshKit Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    /// <summary>Runs a part in the present frame. Whatever it sets ends with it.</summary>
    public MeshKit Add(Action<MeshKit> part)
    {
        part(Push());
        return Pop();
    }

    public MeshKit At(Vector3 at, Action<MeshKit> part) => At(at, 0, part);

    public MeshKit At(Vector3 at, float yaw, Action<MeshKit> part) => Push(at, yaw).Add(part).Pop();

    /// <summary>The part and its mirror image in x.</summary>
    public MeshKit Mirrored(Action<MeshKit> part) => Add(part).Push().Scale(new Vector3(-1, 1, 1)).Add(part).Pop();

    /// <summary>Copies of a part, each a step on from the last. The part is told which one it is.</summary>
    public MeshKit Repeat(int count, Vector3 step, Action<MeshKit, int> part)
    {
        for (int i = 0; i < count; i++)
        {
            part(Push(step * i), i);
            Pop();
        }

        return this;
    }

    /// <summary>Copies of a part, turned evenly round the y axis.</summary>
    public MeshKit Around(int count, Action<MeshKit> part)
    {
        for (int i = 0; i < count; i++)
            At(Vector3.Zero, 360f * i / count, part);
        return this;
    }

    public Mesh ToMesh() => writer.ToMesh();

    private MeshKit Use(in Brush next)
    {
        brush = next;
        return this;
    }

    private MeshKit Transform(Matrix4x4 inner)
    {
        Matrix4x4 frame = inner * brush.Frame;
        return Use(brush with { Frame = frame, NormalFrame = MeshWriter.NormalTransform(frame), IsMirrored = frame.GetDeterminant() < 0 });
    }

    private readonly record struct Brush(Matrix4x4 Frame, Matrix4x4 NormalFrame, Material Material)
    {
        public float Contact { get; init; } = 0.13f;

        public bool IsSmooth { get; init; }

        public bool IsMirrored { get; init; }

        public bool KeepsUndersides { get; init; }

        public byte Limb { get; init; }
    }
}
