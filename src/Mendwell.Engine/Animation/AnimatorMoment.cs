namespace Mendwell.Engine;

/// <summary>What a state needs to strike its pose.</summary>
/// <param name="Progress">From 0 to 1 over one pass.</param>
/// <param name="Weight">
/// How far to go from the pose that is there to the state's own. In a cross-fade the old state poses first, with 1.
/// </param>
public readonly record struct AnimatorMoment(Animator Animator, float Progress, float Weight)
{
    public Node Node => Animator.Node;

    public void Move(Node node, Vector3 position) => node.LocalPosition = Vector3.Lerp(node.LocalPosition, position, Weight);

    public void Turn(Node node, Quaternion rotation) => node.LocalRotation = Quaternion.Slerp(node.LocalRotation, rotation, Weight);

    public void Scale(Node node, Vector3 scale) => node.LocalScale = Vector3.Lerp(node.LocalScale, scale, Weight);
}
