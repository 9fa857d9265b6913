namespace Mendwell.Engine;

/// <summary>Draws loose triangles that it makes anew for every drawn frame, over the solid world and hidden by what is nearer.</summary>
public abstract class BatchRenderer : Component, IRostered
{
    int IRostered.Place { get; set; }

    /// <summary>Drawing calls it, so it must not change the game.</summary>
    public abstract void Fill(TriangleBatch batch);

    protected override void OnEnable() => Runtime.Get<WorldContents>().Batches.Add(this);

    protected override void OnDisable() => Runtime.Get<WorldContents>().Batches.Remove(this);
}
