/*
 * Checks when particle emitters start, stop and clear, by running the host for set times and
 * reading the particle count.
 */
namespace Mendwell.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void A_burst_runs_its_course_and_takes_its_node_with_it()
    {
        var style = new ParticleStyle { Burst = 12, Life = (0.5f, 1) };
        var emitter = new ParticleEmitter(style) { PlaysOnEnable = true, DestroysNode = true, Unscaled = true };
        Node node = Place(new Node().With(emitter));
        GameTime.Scale = 0;
        // With game time stopped, only the unscaled clock ages the particles. At 0.4 s none has
        // reached the shortest life of 0.5 s; at 1.1 s all are past the longest, 1 s.
        Host.Run(0.4);
        Assert.Equal((12, true), (emitter.Count, emitter.IsPlaying));
        Host.Run(0.7);
        Assert.False(emitter.IsPlaying || node.IsAlive);
    }

    [Fact]
    public void An_endless_effect_survives_being_hidden_and_dies_away_when_stopped()
    {
        Node node = Place(new Node().With(new ParticleEmitter(new ParticleStyle { Rate = 10, Life = 2 }).As(out var emitter)));
        emitter.Play();
        Host.Run(5);
        node.Active = false;
        Host.Step();
        node.Active = true;
        Host.Run(0.95);
        emitter.Stop();
        Host.Run(0.5);
        // Ten is what 0.95 s at 10 a second gives, so hiding cleared the old particles and showing
        // resumed the effect. Had the earlier 20 stayed, about 15 would be left.
        Assert.Equal((10, false), (emitter.Count, emitter.IsPlaying));
        Host.Run(2);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void Particles_leave_the_shared_random_numbers_alone()
    {
        float expected = Rng.Value;
        // Launching again restarts the shared sequence, so the next value equals the first one
        // unless the scattered burst has drawn from it.
        Runtime.Launch(Host, Catalogue);
        Place(new Node()).Add(new ParticleEmitter(new ParticleStyle { Burst = 5, Scatter = (1, 2) })).Play();
        Assert.Equal(expected, Rng.Value);
    }
}
