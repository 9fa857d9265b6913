namespace Mendwell.Content;

/// <summary>A cloud of dust that a new wing comes out of. It plays only in a building that takes another's place.</summary>
internal sealed class Unveiling(Node building) : Component
{
    public static Node Of(Node building, FloorPlan.Wing wing) =>
        Puffs.NewWing().Node.At(wing.Point(FloorPlan.WingLength / 2, FloorPlan.WingDepth / 2)).With(new Unveiling(building));

    protected override void OnEnable()
    {
        if (building.Parent?.Children.Count > 1)
            Node.Get<ParticleEmitter>()!.Play();
    }
}
