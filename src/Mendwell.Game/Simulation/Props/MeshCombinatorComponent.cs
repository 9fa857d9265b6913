namespace Mendwell;

/// <summary>Merges the meshes on and below its node into one when it starts, and destroys the children.</summary>
public sealed class MeshCombinatorComponent : Component
{
    /// <summary>On this component's own node.</summary>
    public required MeshRenderer meshFilter;

    protected override void OnStart()
    {
        meshFilter.Mesh = MeshRenderer.Merge(Node);
        Supply.ClearChilds(Node);
    }
}
