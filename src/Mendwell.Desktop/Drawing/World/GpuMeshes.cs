/*
 * Keeps one uploaded mesh for each pair of mesh and facing. Prepare starts bakes on other threads
 * and uploads the finished ones on the caller's thread, while For gives the mesh to draw and
 * uploads it on the spot if need be. BeginFrame must come before For, because it sets the camera's
 * rotation and the level of detail that the keys and bakes depend on.
 */
using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>Uploads meshes when they are first drawn, and frees those that no renderer has held for a while.</summary>
internal sealed class GpuMeshes(GL gl) : IDisposable
{
    private const int FramesBetweenSweeps = 900;
    /// <summary>
    /// Stands for a facing that is not known, so the bake keeps all triangles.
    /// </summary>
    private const int AnyFacing = -1;
    private const float CoarseBelowPixelsPerUnit = 11;

    private readonly Dictionary<(Mesh Mesh, int QuarterTurns), GpuMesh> uploaded = [];
    private readonly Dictionary<(Mesh Mesh, int QuarterTurns), Task<BakedMesh>> baking = [];
    /// <summary>
    /// Meshes asked for since the last sweep.
    /// </summary>
    private readonly HashSet<Mesh> wanted = [];
    private Quaternion cameraRotation;
    private bool isFarOut;
    private int frames;

    public void BeginFrame(OrthoCamera camera, ReadOnlySpan<MeshRenderer> renderers)
    {
        // Baked meshes lack the triangles that faced away from the old rotation, so all are
        // dropped. Bakes still running finish unheeded.
        if (camera.Node.Rotation != cameraRotation)
            Dispose();
        cameraRotation = camera.Node.Rotation;
        isFarOut = camera.PixelsPerUnit < CoarseBelowPixelsPerUnit;
        if (++frames % FramesBetweenSweeps == 0)
            Sweep(renderers);
    }

    /// <summary>Bakes on other threads whatever the renderers may come to show. True in the frame in which the last is uploaded.</summary>
    public bool Prepare(OrthoCamera camera, ReadOnlySpan<MeshRenderer> renderers)
    {
        BeginFrame(camera, renderers);
        foreach (MeshRenderer renderer in renderers)
        {
            // Both levels are requested so that zooming does not stall a frame. Without a coarse
            // mesh the two keys are the same and the second request does nothing.
            Request(KeyOf(renderer, coarse: false));
            Request(KeyOf(renderer, coarse: true));
        }

        // Noted before the uploads, so that the result is true only in the frame that empties the
        // list, and not when there was nothing to bake.
        bool wasBaking = baking.Count > 0;
        // Upload removes the key from this dictionary, which .NET allows during the loop; adding
        // one would not be.
        foreach (var (key, bake) in baking)
        {
            if (bake.IsCompleted)
                Upload(key);
        }

        return wasBaking && baking.Count == 0;
    }

    public GpuMesh For(MeshRenderer renderer)
    {
        (Mesh Mesh, int QuarterTurns) key = KeyOf(renderer, isFarOut);
        wanted.Add(key.Mesh);
        return uploaded.GetValueOrDefault(key) ?? Upload(key);
    }

    public void Dispose()
    {
        foreach (GpuMesh mesh in uploaded.Values)
            mesh.Dispose();
        uploaded.Clear();
        baking.Clear();
    }

    /// <summary>
    /// The coarse mesh wears the materials of the full one. Posed meshes have no fixed facing, as
    /// their limbs turn.
    /// </summary>
    private static (Mesh Mesh, int QuarterTurns) KeyOf(MeshRenderer renderer, bool coarse) => (
        coarse && renderer.Coarse is { } cheaper ? cheaper.WithMaterials(renderer.Mesh.Materials) : renderer.Mesh,
        renderer.Poser is null ? QuarterTurnsOf(renderer.Node) : AnyFacing);

    // Nearly everything that stands still is upright, evenly scaled and square to the street plan.
    private static int QuarterTurnsOf(Node node)
    {
        (Quaternion rotation, Vector3 scale) = (node.Rotation, node.Scale);
        // Half the angle comes out of Atan2, so this counts quarter turns: 90 degrees gives 1. A
        // turn of -90 gives -1, which the mask below makes 3.
        float turns = MathF.Atan2(rotation.Y, rotation.W) * 4 / MathF.PI;
        float askew = MathF.Abs(rotation.X) + MathF.Abs(rotation.Z) + MathF.Abs(turns - MathF.Round(turns));
        // A mirrored or uneven scale would alter which triangles face the camera, so only an even,
        // positive one keeps its facing.
        return askew < 1e-4f && scale.X > 0 && scale == new Vector3(scale.X) ? (int)MathF.Round(turns) & 3 : AnyFacing;
    }

    /// <summary>
    /// Applies the mesh's own turn first, then the way from the world to the camera.
    /// </summary>
    private Quaternion? ToView(int turns) => turns == AnyFacing ? null : Quaternion.Conjugate(cameraRotation) * Maths.Yaw(90 * turns);

    private void Request((Mesh Mesh, int QuarterTurns) key)
    {
        if (key.Mesh.TriangleCount > 0 && !uploaded.ContainsKey(key) && !baking.ContainsKey(key))
            baking[key] = BakedMesh.InBackground(key.Mesh, ToView(key.QuarterTurns));
    }

    /// <summary>
    /// Waits if the bake is still running, and bakes on this thread if none was started.
    /// </summary>
    private GpuMesh Upload((Mesh Mesh, int QuarterTurns) key) => uploaded[key] =
        new GpuMesh(gl, baking.Remove(key, out Task<BakedMesh>? bake) ? bake.Result : new BakedMesh(key.Mesh, ToView(key.QuarterTurns)));

    /// <summary>
    /// Spares both levels of every mesh a renderer holds, in all their facings, and whatever was
    /// asked for since the last sweep.
    /// </summary>
    private void Sweep(ReadOnlySpan<MeshRenderer> renderers)
    {
        foreach (MeshRenderer renderer in renderers)
        {
            wanted.Add(renderer.Mesh);
            wanted.Add(KeyOf(renderer, coarse: true).Mesh);
        }

        foreach (var (key, mesh) in uploaded)
        {
            if (!wanted.Contains(key.Mesh) && uploaded.Remove(key))
                mesh.Dispose();
        }

        wanted.Clear();
    }
}
