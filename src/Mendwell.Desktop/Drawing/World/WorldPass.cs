using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>Draws what the main camera shows: solids, then shadows, glass and beams, then particles.</summary>
public sealed class WorldPass(GL gl) : IDisposable
{
    // The depth range reaches behind the camera too, so that no tower is ever cut open.
    private const float DepthReach = 1000;
    private const int MostTrianglesOfABlob = 32;

    private static readonly EnableCap[] OffAtFirst =
        [EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.Blend, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.FramebufferSrgb];

    private readonly WorldSurface surface = new(gl);
    private readonly GpuMeshes meshes = new(gl);
    private readonly MeshShader rigidShader = new(gl, posed: false);
    private readonly MeshShader posedShader = new(gl, posed: true);
    private readonly BatchPainter painter = new(gl);
    private readonly TriangleBatch batch = new();
    private readonly List<(MeshRenderer Renderer, GpuMesh Mesh)> rigid = [];
    private readonly List<(MeshRenderer Renderer, GpuMesh Mesh)> posed = [];
    private ViewWindow view;
    private Matrix4x4 worldToClip;
    private Stage rehearsing = Stage.Done;

    private enum Stage
    {
        Rigid,
        Posed,
        Blended,
        Shown,
        Tidy,
        Done,
    }

    /// <summary>How many were handed to OpenGL in the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>Whether <see cref="Prepare"/> has seen a world through all its stages.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>Covers the whole window. It assumes nothing of OpenGL's state, and leaves the window's framebuffer bound.</summary>
    public void Draw(int width, int height) => Draw(width, height, Stage.Shown);

    /// <summary>
    /// In place of drawing while nothing of the world can be seen, as when it loads. Gets every mesh ready and then draws them
    /// unseen, a stage further each frame, because a driver may not compile a shader until it is used.
    /// </summary>
    public void Prepare(int width, int height)
    {
        if (OrthoCamera.Main is { } camera && meshes.Prepare(camera, Runtime.Get<WorldContents>().Renderers.Members))
            rehearsing = Stage.Rigid;
        if (rehearsing <= Stage.Shown)
        {
            Draw(width, height, rehearsing++);
        }
        else if (rehearsing == Stage.Tidy)
        {
            // Modelling, baking and composing leave more garbage than the whole game keeps, and now a pause costs nothing.
            if (!IsPrepared)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            (rehearsing, IsPrepared) = (Stage.Done, true);
        }

        ResetState();
    }

    public void Dispose()
    {
        surface.Dispose();
        meshes.Dispose();
        rigidShader.Dispose();
        posedShader.Dispose();
        painter.Dispose();
    }

    private static bool IsBlob(Mesh mesh) =>
        mesh is { TriangleCount: <= MostTrianglesOfABlob, Materials: [{ IsTranslucent: true, IsBeam: false, Shaded: 0 }] };

    private void Draw(int width, int height, Stage last)
    {
        Triangles = 0;
        ResetState();
        OrthoCamera? camera = OrthoCamera.Main;
        if (camera is null || (camera.CullingMask & ~Layers.UI) == Layers.None)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Clear(camera?.Background ?? Color.Black, ClearBufferMask.ColorBufferBit);
            return;
        }

        surface.Begin(width, height);
        Clear(camera.Background * ShaderGlobals.Tint, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawContents(camera, Runtime.Get<WorldContents>(), last);
        ResetState();
        if (last == Stage.Shown)
            surface.Show(width, height);
        gl.BindVertexArray(0);
    }

    private void ResetState()
    {
        foreach (EnableCap feature in OffAtFirst)
            gl.Disable(feature);

        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    private void Clear(Color color, ClearBufferMask buffers)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(buffers);
    }

    private void DrawContents(OrthoCamera camera, WorldContents contents, Stage last)
    {
        view = new ViewWindow(camera);
        worldToClip = Matrix4x4.CreateTranslation(-view.Origin) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation))
            * Matrix4x4.CreateScale(1 / view.HalfSize.X, 1 / view.HalfSize.Y, 1 / DepthReach);
        Gather(camera, contents.Renderers.Members);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        DrawMeshes(rigid, rigidShader, translucent: false);

        // Software OpenGL sets triangles up on this thread and fills them on others, which can now make a start.
        gl.Flush();
        if (last >= Stage.Posed)
            DrawMeshes(posed, posedShader, translucent: false);
        if (last < Stage.Blended)
            return;

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Triangles += painter.Draw(batch, worldToClip);
        DrawMeshes(rigid, rigidShader, translucent: true);
        DrawMeshes(posed, posedShader, translucent: true);

        batch.Begin(view);
        foreach (BatchRenderer source in contents.Batches.Members)
        {
            if ((source.Node.Layer & camera.CullingMask) != 0)
                source.Fill(batch);
        }

        Triangles += painter.Draw(batch, worldToClip);
    }

    /// <summary>Sorts what is in view into the two lists, and the small shadows of everything that moves into one batch.</summary>
    private void Gather(OrthoCamera camera, ReadOnlySpan<MeshRenderer> renderers)
    {
        meshes.BeginFrame(camera, renderers);
        batch.Begin(view);
        rigid.Clear();
        posed.Clear();
        foreach (MeshRenderer renderer in renderers)
        {
            if ((renderer.Node.Layer & camera.CullingMask) == 0 || renderer.Mesh.TriangleCount == 0 || !view.Shows(renderer.WorldBounds))
                continue;

            if (IsBlob(renderer.Mesh))
                batch.Add(renderer.Mesh, renderer.Node.LocalToWorld);
            else
                (renderer.Poser is null ? rigid : posed).Add((renderer, meshes.For(renderer)));
        }
    }

    private void DrawMeshes(List<(MeshRenderer Renderer, GpuMesh Mesh)> list, MeshShader shader, bool translucent)
    {
        shader.Use();
        foreach ((MeshRenderer renderer, GpuMesh mesh) in list)
        {
            if (translucent && !mesh.HasTranslucent)
                continue;

            Vector3 scale = renderer.Node.Scale;
            gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            shader.Place(renderer, worldToClip);

            var centre = new Vector3(view.Across(view.Origin - renderer.Node.Position), 0);
            Triangles += mesh.Draw(translucent, Bounds.Around(centre / scale.X, new Vector3(2 * view.HalfSize / scale.X, float.MaxValue)));
        }
    }
}
