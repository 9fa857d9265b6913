/*
 * One endless routine, begun at the start, sets a trigger, waits for as long as the animator says
 * its state lasts, then chooses the next index by the queue's mode. The index is carried from
 * round to round and begins at 0, so the first animation of the array plays first in any mode.
 */
namespace Mendwell;

/// <summary>A decoration that plays its animations one after another, for ever.</summary>
public sealed class AnimatorControlComponent : Component
{
    public required Animator animator;
    public Queue queue;
    public required Trigger[] animations;

    private int index;

    public enum Queue
    {
        InOrder,
        Random,
        Random_Except_Last,
    }

    /// <summary>Each is the name of an animator's trigger.</summary>
    public enum Trigger
    {
        Idle_1,
        Idle_2,
        Jump_1,
        Jump_2,
        MoveInCircle_1,
    }

    protected override void OnStart() => StartRoutine(LoopAnimations());

    private IEnumerator LoopAnimations()
    {
        while (true)
        {
            yield return null;
            RunAnimation();
            yield return Wait.Seconds(animator.StateSeconds);
            NextAnimation();
        }
    }

    /// <summary>
    /// The member's name is itself the trigger, so renaming one cuts it off from the animator.
    /// </summary>
    private void RunAnimation() => animator.SetTrigger(animations[index].ToString());

    private void NextAnimation() => index = queue switch
    {
        Queue.InOrder => Know.NextIndex(true, animations.Length, index),
        Queue.Random => Get.ZeroMax(animations.Length),
        _ => Know.DifferentIndex(animations.Length, index),
    };
}
