/*
 * Turns the canvases' stamps into textured triangles and draws them over the window. Gather runs
 * first in a frame: it has CanvasPainter fill the stamps, searches back from the last for one that
 * covers the window, and turns that one and those after it into corners. Neighbouring stamps with
 * the same Look join into one run, and Draw then uploads the corners and makes one draw call a
 * run. HidesWorld holds the result of the latest Gather, so it can be read before Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mendwell.Desktop;

/// <summary>Draws the canvases' stamps over the window, leaving out those that a later one hides altogether.</summary>
internal sealed unsafe class InterfacePass : IDisposable
{
    private readonly GL gl;
    private readonly GpuPictures pictures;
    private readonly StampShader shader;
    private readonly ShaderRehearsal rehearsal = new();
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Stamp> stamps = [];
    private readonly List<Corner> corners = [];
    /// <summary>
    /// First is the place in corners where the run starts. A run has no length of its own, since it
    /// ends where the next begins.
    /// </summary>
    private readonly List<(Look Look, int First)> runs = [];
    private Vector2 window;

    public InterfacePass(GL gl)
    {
        (this.gl, pictures, shader) = (gl, new GpuPictures(gl), new StampShader(gl));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array records whichever buffer is bound when an attribute is pointed at it,
        // so both are bound first.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Corner), (void*)16);
        gl.VertexAttribPointer(2, 1, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)20);
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Whether something that was gathered fills the window and lets nothing through.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>With <paramref name="timeToSpare"/>, a frame that hides the world also rehearses a shader.</summary>
    public void Gather(Vector2 windowSize, bool timeToSpare)
    {
        window = windowSize;
        pictures.BeginFrame();
        stamps.Clear();
        corners.Clear();
        runs.Clear();
        CanvasPainter.Paint(stamps);

        // Searches from the topmost stamp down. If stamp 2 of 0 to 4 is the last to cover, then 2,
        // 3 and 4 are added; if none covers, cover ends at -1 and all are added.
        int cover = stamps.Count - 1;
        while (cover >= 0 && !Covers(stamps[cover]))
            cover--;
        HidesWorld = cover >= 0;
        // Added ahead of the cover, which then paints over it. Next moves on to another kind at
        // each call, so it is asked only when the stamp will be drawn.
        if (HidesWorld && timeToSpare && rehearsal.Next() is { } unseen)
            Add(unseen);
        // The span looks straight into the list, so stamps must not grow in this loop. Add touches
        // only corners and runs.
        foreach (ref Stamp stamp in CollectionsMarshal.AsSpan(stamps)[Math.Max(cover, 0)..])
            Add(stamp);
    }

    /// <summary>Expects culling and the depth test to be off.</summary>
    public void Draw()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)window.X, (uint)window.Y);
        gl.Enable(EnableCap.Blend);
        // Colours arrive already multiplied by their alpha, so the source counts in full.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        for (int i = 0; i < runs.Count; i++)
        {
            ((uint texture, bool smooth, SKRectI clip), int first) = runs[i];
            shader.Use(texture, smooth);
            // Clips count down from the top of the window but OpenGL counts up from the bottom. In
            // a window 600 high, a clip from 100 to 250 starts at 350 and is 150 high.
            gl.Scissor(clip.Left, (int)window.Y - clip.Bottom, (uint)clip.Width, (uint)clip.Height);
            // With runs starting at 0 and 12 and 18 corners in all, the counts are 12 and 6.
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)((i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first));
        }

        // A scissor left on would also cut later clears and copies.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        pictures.Dispose();
        shader.Dispose();
        rehearsal.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    /// <summary>
    /// A skewed or turned stamp is refused because MapRect gives the box round it, which may be
    /// larger than the stamp itself. The picture is looked up last, only for stamps that pass the
    /// cheaper tests.
    /// </summary>
    private bool Covers(in Stamp stamp)
    {
        // Between the centres of the corner pixels.
        var whole = new SKRect(0.5f, 0.5f, window.X - 0.5f, window.Y - 0.5f);
        return stamp is { Ink.Tint.A: >= 1, Matrix: { SkewX: 0, SkewY: 0 } } && ((SKRect)stamp.Clip).Contains(whole)
            && stamp.Matrix.MapRect(stamp.Target).Contains(whole) && (stamp.Picture is null || pictures.For(stamp.Picture).IsOpaque);
    }

    /// <summary>
    /// Only the latest run can be extended. Joining an earlier one with the same Look would change
    /// the order in which stamps blend.
    /// </summary>
    private void Add(in Stamp stamp)
    {
        // Without a picture the texture is 0, which StampShader takes as plain colour.
        GpuPictures.Entry picture = stamp.Picture is null ? default : pictures.For(stamp.Picture);
        var look = new Look(picture.Texture, stamp.Smooth, stamp.Clip);
        if (runs.Count == 0 || runs[^1].Look != look)
            runs.Add((look, corners.Count));

        (SKMatrix m, SKRect target, SKRect source) = (stamp.Matrix, stamp.Target, stamp.Source);
        // Places the stamp in window pixels, then maps those to -1 to 1 with y turned upwards. In
        // a window of 800 by 600, pixel (200, 150) becomes (-0.5, 0.5).
        Matrix3x2 toClip = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY)
            * new Matrix3x2(2 / window.X, 0, 0, -2 / window.Y, -1, 1);
        (PackedColor tint, float grey) = (stamp.Ink.Tint, stamp.Ink.Grey ? 1 : 0);
        (Corner topRight, Corner bottomLeft) = (At(right: true, bottom: false), At(right: false, bottom: true));
        // Two triangles that share a diagonal. A mirroring matrix reverses their winding, which is
        // why culling has to be off.
        corners.AddRange(At(right: false, bottom: false), topRight, bottomLeft, bottomLeft, topRight, At(right: true, bottom: true));

        // Source is in the picture's pixels and is divided by its size, so 32 in a picture 64 wide
        // gives 0.5. The lower limit of one avoids dividing by zero when there is no picture.
        Corner At(bool right, bool bottom) => new(
            Vector2.Transform(new Vector2(right ? target.Right : target.Left, bottom ? target.Bottom : target.Top), toClip),
            new Vector2(right ? source.Right : source.Left, bottom ? source.Bottom : source.Top) / Vector2.Max(picture.Size, Vector2.One),
            tint,
            grey);
    }

    private readonly record struct Look(uint Texture, bool Smooth, SKRectI Clip);

    /// <summary>
    /// The order and sizes must match the offsets given in the constructor: two pairs of floats,
    /// the tint at 16 and the grey at 20.
    /// </summary>
    private readonly record struct Corner(Vector2 Place, Vector2 Source, PackedColor Tint, float Grey);
}
