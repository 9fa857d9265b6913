/*
 * Uploads a fixed grid of triangles once, then draws and times it on request in the same window as
 * the game. The grid, its shader and the drawing state are the same each time, so a change in the
 * result comes from the machine and not from the scene. Construction and timing both need the
 * viewer's graphics context.
 */
using System.Diagnostics;
using Mendwell.Desktop;
using Silk.NET.OpenGL;

namespace Mendwell.Playtest;

/// <summary>The yardstick for a frame: 60,000 unlit triangles in one draw, which cover the window once.</summary>
internal sealed class PlainTriangles : IDisposable
{
    /// <summary>
    /// 125 by 240 cells of two triangles each make the 60,000.
    /// </summary>
    private const int Columns = 125;
    private const int Rows = 240;

    private const string VertexSource = """
        layout(location = 0) in vec2 position;
        noperspective out vec4 paint;
        void main()
        {
            paint = vec4(fract(position * 9.0), 0.5, 1.0);
            gl_Position = vec4(position * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private readonly Viewer viewer;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint[] buffers;

    public PlainTriangles(Viewer viewer)
    {
        (this.viewer, gl) = (viewer, viewer.Gl);
        program = new ShaderProgram(gl, VertexSource, MeshShader.PlainFragment);
        List<Vector2> corners = [];
        List<int> indices = [];
        for (int cell = 0; cell < Columns * Rows; cell++)
        {
            // Corners 0 to 3 of a cell are (0,0), (1,0), (0,1) and (1,1), and its two triangles
            // share the edge from 1 to 2. The indices must be added before the corners, since they
            // count from the corners already there: the second cell gets 4, 5, 6, 6, 5, 7.
            indices.AddRange(((int[])[0, 1, 2, 2, 1, 3]).Select(corner => corners.Count + corner));
            for (int corner = 0; corner < 4; corner++)
                corners.Add(new Vector2(cell % Columns + corner % 2, cell / Columns + corner / 2) / new Vector2(Columns, Rows));
        }

        (layout, buffers) = (gl.GenVertexArray(), [gl.GenBuffer(), gl.GenBuffer()]);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, [.. corners], BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it must be made while the array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, 0);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws a frame of them, and returns the milliseconds that it took.</summary>
    public unsafe double Time()
    {
        long began = Stopwatch.GetTimestamp();
        // The game's renderer shares this context, so the target and state are set afresh for each
        // draw.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)viewer.Size.X, (uint)viewer.Size.Y);
        foreach (EnableCap feature in (EnableCap[])[EnableCap.Blend, EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.CullFace])
            gl.Disable(feature);
        gl.Enable(EnableCap.DepthTest);
        // Clearing obeys the depth mask and the scissor, so both are set before it.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        program.Use();
        gl.BindVertexArray(layout);
        // With an element buffer bound, null means an offset of zero into it.
        gl.DrawElements(PrimitiveType.Triangles, 6 * Columns * Rows, DrawElementsType.UnsignedInt, null);
        // Waits for the graphics card to finish; otherwise only the handing over of commands would
        // be timed.
        gl.Finish();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public void Dispose()
    {
        // The viewer belongs to the caller and stays open.
        program.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }
}
