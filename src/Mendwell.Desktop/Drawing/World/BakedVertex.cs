/*
 * Packs a vertex and its material into 28 bytes, whose order and sizes must match the offsets in
 * GpuMesh.
 */
using System.Runtime.InteropServices;

namespace Mendwell.Desktop;

/// <summary>A vertex as <see cref="MeshShader"/> reads it, with its material written in, so that one draw can mix materials.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct BakedVertex(in Vertex vertex, Material material)
{
    private readonly Vector3 position = vertex.Position;
    /// <summary>
    /// Lengths up to 1 fit a signed byte: 0.5 becomes 63, and the shader divides by 127 again.
    /// </summary>
    private readonly sbyte normalX = (sbyte)(vertex.Normal.X * 127);
    private readonly sbyte normalY = (sbyte)(vertex.Normal.Y * 127);
    private readonly sbyte normalZ = (sbyte)(vertex.Normal.Z * 127);
    private readonly byte limb = vertex.Limb;
    /// <summary>
    /// Solids ignore the alpha of their vertices.
    /// </summary>
    private readonly PackedColor color = material.IsTranslucent ? vertex.Color : vertex.Color with { A = 255 };
    private readonly PackedColor glow = GlowOf(vertex.Color, material);
    private readonly PackedColor traits = new Color(material.Tinted, material.Shaded, material.IsBeam ? 1 : 0);

    /// <summary>
    /// The alpha carries the glow's strength, which must lie within 0 to 1 to fit the byte.
    /// </summary>
    private static PackedColor GlowOf(PackedColor own, Material material) =>
        (material.GlowColor is { } other ? other : own) with { A = (byte)(material.Glow * 255) };
}
