/*
 * Copies a BakedMesh into buffers of its own and keeps only the lists of patches, so the baked
 * lists are not needed afterwards. Draw binds the layout and draws the solid or the translucent
 * patches that reach into the window, joining neighbours into one call. The shader and its
 * uniforms must be set beforehand.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>A baked mesh in OpenGL's buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly BakedMesh.Patch[] solid;
    private readonly BakedMesh.Patch[] translucent;

    public GpuMesh(GL gl, BakedMesh baked)
    {
        this.gl = gl;
        (solid, translucent) = ([.. baked.Solid], [.. baked.Translucent]);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<BakedVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(baked.Vertices), BufferUsageARB.StaticDraw);
        // This binding is recorded in the vertex array, so Draw need only bind the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(baked.Indices), BufferUsageARB.StaticDraw);

        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        // Three parts of the normal, then the limb. They are read as signed, so a limb must stay
        // below 128.
        Attribute(1, 4, VertexAttribPointerType.Byte, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, 20);
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte, 24);
    }

    public bool HasTranslucent => translucent.Length > 0;

    /// <summary>Draws the patches that reach into a window, given along the view's axes, and counts their triangles.</summary>
    public int Draw(bool translucentPart, in Bounds window)
    {
        gl.BindVertexArray(layout);
        BakedMesh.Patch[] patches = translucentPart ? translucent : solid;
        int drawn = 0;
        // Patches of one list lie end to end in the index buffer, so a stretch of them in view is
        // one draw. With four patches and only the second out of view, the inner loop stops at the
        // second, the outer step passes it, and the last two are drawn together.
        for (int i = 0; i < patches.Length; i++)
        {
            (int first, int count) = (patches[i].First, 0);
            // A lone patch is drawn untested. A mesh baked without a facing has one patch at most
            // in each list, and its box is not along the view's axes.
            while (i < patches.Length && (patches.Length == 1 || patches[i].Reach.Overlaps(window)))
                count += patches[i++].Count;
            // OpenGL wants the start in bytes, not in indices.
            if (count > 0)
                gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            drawn += count;
        }

        return drawn / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, int offset)
    {
        // Colours and traits become shares from 0 to 1. The normal and limb keep their whole
        // values, since the shader divides the one and counts with the other.
        bool isShare = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, isShare, (uint)sizeof(BakedVertex), (void*)offset);
    }
}
