namespace Mendwell.Engine;

/// <summary>A corner of a mesh. <paramref name="Slot"/> indexes the mesh's materials and <paramref name="Limb"/> its pose.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, byte Slot = 0, byte Limb = 0);
