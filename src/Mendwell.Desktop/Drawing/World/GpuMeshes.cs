using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>Uploads meshes when they are first drawn, and frees those that no renderer has held for a while.</summary>
internal sealed class GpuMeshes(GL gl) : IDisposable
{
    private const int FramesBetweenSweeps = 900;
    private const int AnyFacing = -1;
    private const float CoarseBelowPixelsPerUnit = 11;

    private readonly Dictionary<(Mesh Mesh, int QuarterTurns), GpuMesh> uploaded = [];
    private readonly HashSet<Mesh> wanted = [];
    private Quaternion cameraRotation;
    private bool isFarOut;
    private int frames;

    public void BeginFrame(OrthoCamera camera, ReadOnlySpan<MeshRenderer> renderers)
    {
        if (camera.Node.Rotation != cameraRotation)
            Dispose();
        cameraRotation = camera.Node.Rotation;
        isFarOut = camera.PixelsPerUnit < CoarseBelowPixelsPerUnit;
        if (++frames % FramesBetweenSweeps == 0)
            Sweep(renderers);
    }

    public GpuMesh For(MeshRenderer renderer)
    {
        Mesh shown = isFarOut && renderer.Coarse is { } coarse ? coarse.WithMaterials(renderer.Mesh.Materials) : renderer.Mesh;
        wanted.Add(shown);
        int turns = renderer.Poser is null ? QuarterTurnsOf(renderer.Node) : AnyFacing;
        if (uploaded.TryGetValue((shown, turns), out GpuMesh? mesh))
            return mesh;

        Quaternion? toView = turns == AnyFacing ? null : Quaternion.Conjugate(cameraRotation) * Maths.Yaw(90 * turns);
        return uploaded[(shown, turns)] = new GpuMesh(gl, new BakedMesh(shown, toView));
    }

    public void Dispose()
    {
        foreach (GpuMesh mesh in uploaded.Values)
            mesh.Dispose();
        uploaded.Clear();
    }

    // Nearly everything that stands still is upright, evenly scaled and square to the street plan.
    private static int QuarterTurnsOf(Node node)
    {
        (Quaternion rotation, Vector3 scale) = (node.Rotation, node.Scale);
        float turns = MathF.Atan2(rotation.Y, rotation.W) * 4 / MathF.PI;
        float askew = MathF.Abs(rotation.X) + MathF.Abs(rotation.Z) + MathF.Abs(turns - MathF.Round(turns));
        return askew < 1e-4f && scale.X > 0 && scale == new Vector3(scale.X) ? (int)MathF.Round(turns) & 3 : AnyFacing;
    }

    private void Sweep(ReadOnlySpan<MeshRenderer> renderers)
    {
        foreach (MeshRenderer renderer in renderers)
            wanted.Add(renderer.Mesh);
        foreach (var (key, mesh) in uploaded)
        {
            if (!wanted.Contains(key.Mesh) && uploaded.Remove(key))
                mesh.Dispose();
        }

        wanted.Clear();
    }
}
