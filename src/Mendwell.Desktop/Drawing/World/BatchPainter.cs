/*
 * Uploads a batch's corners afresh at each Draw and draws them as loose triangles with the
 * camera's matrix. WorldPass calls it twice a frame with the same batch, refilled in between, once
 * for the small shadows and once for what the batch renderers add. Blending and depth are left as
 * the caller set them.
 */
using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>Draws a <see cref="TriangleBatch"/> in one call.</summary>
internal sealed unsafe class BatchPainter : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 colour;
        uniform mat4 toClip;
        noperspective out vec4 paint;
        void main()
        {
            paint = vec4(colour.rgb, 1.0) * colour.a;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly int toClip;
    private readonly uint layout;
    private readonly uint buffer;

    public BatchPainter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, VertexSource, MeshShader.PlainFragment);
        (toClip, layout, buffer) = (program.Uniform("toClip"), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        uint stride = (uint)sizeof(TriangleBatch.Corner);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        // The colour follows straight after the position, 12 bytes in.
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)sizeof(Vector3));
    }

    /// <summary>Returns the number of triangles.</summary>
    public int Draw(TriangleBatch batch, Matrix4x4 worldToClip)
    {
        if (batch.Corners.IsEmpty)
            return 0;

        program.Use();
        // Not transposed, since the row order of System.Numerics read as OpenGL's column order
        // already suits a matrix on the left of the vector.
        gl.UniformMatrix4(toClip, 1, false, (float*)&worldToClip);
        gl.BindVertexArray(layout);
        // The vertex array does not keep this binding, and BufferData fills whichever buffer is
        // bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Corners, BufferUsageARB.StreamDraw);
        // Both sides of a triangle show, whatever its winding. Culling is switched on afterwards
        // rather than restored, as the meshes drawn next need it.
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)batch.Corners.Length);
        gl.Enable(EnableCap.CullFace);
        return batch.Corners.Length / 3;
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }
}
