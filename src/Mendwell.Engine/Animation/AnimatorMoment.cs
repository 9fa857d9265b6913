namespace Mendwell.Engine;

/// <summary>What a state needs to strike its pose.</summary>
/// <param name="Progress">From 0 to 1 over one pass.</param>
/// <param name="Weight">
/// How far to go from the pose that is there to the state's own. In a cross-fade the old state poses first, with 1.
/// </param>
public readonly record struct AnimatorMoment(Animator Animator, float Progress, float Weight)
{
    public Node Node => Animator.Node;

    public void Turn(Node node, Quaternion rotation) => node.LocalRotation = Quaternion.Slerp(node.LocalRotation, rotation, Weight);
}
