/*
 * Checks timelines, feedbacks and animators by stepping the host's clock by hand and reading what
 * they did to a node or a captured variable. Each is tied to a placed node, so several tests
 * switch that node off to see what stops, rests or resumes.
 */
namespace Mendwell.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void A_timeline_finishes_every_step_in_order_however_short()
    {
        var seen = new List<string>();
        Tween tween = new Timeline()
            .Then(0.001f, share => seen.Add($"a{share}"))
            .Call(() => seen.Add("call"))
            .Then(0.001f, share => seen.Add($"b{share}"))
            .Play(Place(new Node()));
        Host.Step(3);
        // Both steps are shorter than a frame. The first is heard at its start and its end, while
        // the second is heard only at its end, after the call between them.
        Assert.Equal(["a0", "a1", "call", "b1"], seen);
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void A_tween_follows_its_own_clock_and_dies_with_its_owner()
    {
        // Starting at -1 tells a callback that ran with share 0 from one that never ran.
        Node owner = Place(new Node());
        (float scaled, float unscaled) = (-1, -1);
        new Timeline().Then(1, share => scaled = share).Play(owner, unscaled: false);
        Tween tween = new Timeline().Then(1, share => unscaled = share).Play(owner, unscaled: true);
        GameTime.Scale = 0;
        Host.Run(0.5);
        // Hiding the owner ends the tween for good: after it is shown again another second passes,
        // yet the share stays at 0.5.
        owner.Active = false;
        owner.Active = true;
        Host.Run(1);
        Assert.Equal(0, scaled);
        Assert.Equal(0.5, unscaled, 0.001);
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void A_feedback_returns_to_rest_when_replayed_stopped_or_hidden()
    {
        Node node = Place(new Node { LocalScale = new Vector3(2) }.With(Feedback.Pop().As(out var pop)));
        // Hiding comes last because nothing shows the node again.
        foreach (Action end in new Action[] { () => Host.Run(1), pop.Stop, () => node.Active = false })
        {
            pop.Play();
            Host.Step(3);
            // Replaying in mid-pop must still rest at 2. The peak stays within 2.4, so the second
            // pop does not build on the first one's enlarged scale.
            pop.Play();
            Host.Step(3);
            Assert.True(pop.IsPlaying && node.LocalScale.X is > 2.2f and <= 2.4f);
            end();
            Assert.False(pop.IsPlaying);
            Assert.Equal(new Vector3(2), node.LocalScale);
        }
    }

    [Fact]
    public void An_animator_blends_along_transitions_and_rests_while_inactive()
    {
        AnimatorController controller = new AnimatorController { FadeSeconds = 0.5f }
            .Loop("Shut", 1, moment => Slide(moment, Vector3.Zero))
            .Loop("Open", 1, moment => Slide(moment, new Vector3(4, 0, 0)))
            .Once("Rattle", 0.25f, _ => { }, then: "Shut")
            .OnBool("Opened", true, "Shut", "Open")
            .OnBool("Knocked", true, "Open", "Rattle");
        Node door = Place(new Node().With(new Animator(controller).As(out var animator)));
        Host.Step();
        animator.SetBool("Opened", true);
        Host.Run(0.25);
        // Half of the 0.5 second fade has passed, so the door is half way from 0 to 4.
        Assert.Equal(2, door.LocalPosition.X, 0.01);

        door.Active = false;
        // Cleared so that Shut, once reached, does not lead straight back to Open. Knocked then
        // takes Open to Rattle, which lasts 0.25 seconds and goes on to Shut.
        animator.SetBool("Opened", false);
        animator.SetBool("Knocked", true);
        Host.Run(1);
        Assert.Equal("Open", animator.State!.Name);

        door.Active = true;
        Host.Step();
        Assert.Equal("Rattle", animator.State.Name);
        Host.Run(1);
        Assert.Equal(("Shut", 0), (animator.State.Name, door.LocalPosition.X));
    }

    /// <summary>
    /// Moves from wherever the node is now, so a weight of 1 lands exactly on the target and a
    /// smaller one blends with the position already there.
    /// </summary>
    private static void Slide(AnimatorMoment moment, Vector3 to) =>
        moment.Node.LocalPosition = Vector3.Lerp(moment.Node.LocalPosition, to, moment.Weight);
}
