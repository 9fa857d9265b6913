using System.Runtime.InteropServices;

namespace Mendwell.Engine;

/// <summary>
/// Plays particles of one or more styles: on the canvas when it sits on a <see cref="RectNode"/>, and otherwise in the world,
/// facing the camera. It costs nothing while it has none.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Component
{
    private List<Particle>? particles;
    private Component? drawer;
    private double time;

    public bool PlaysOnEnable { get; set; }

    public bool Unscaled { get; set; }

    /// <summary>Takes the place of the styles' colours.</summary>
    public Color? StartColor { get; set; }

    /// <summary>Destroys its node once it has been played and its last particle has gone.</summary>
    public bool DestroysNode { get; set; }

    /// <summary>From <see cref="Play"/> until it is stopped or has run its course.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsStopped => !IsPlaying;

    public int Count => particles?.Count ?? 0;

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    internal bool IsScheduled { get; set; }

    private bool IsEndless => Array.Exists(styles, static style => style.Rate > 0);

    /// <summary>Starts over. On an inactive node an endless effect waits to be shown, and any other is dropped.</summary>
    public void Play()
    {
        IsPlaying = IsRunning || IsEndless;
        if (!IsRunning)
            return;

        time = 0;
        particles ??= [];
        drawer ??= Node is RectNode ? Node.Add(new CanvasParticles(this)) : Node.Add(new WorldParticles(this));
        drawer.Enabled = true;
        Runtime.Get<ParticleLoop>().Add(this);
        foreach (ParticleStyle style in styles)
            Emit(style, style.Burst);
    }

    /// <summary>Makes no more. Those in the air live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles?.Clear();

    /// <summary>False once there is nothing left to do.</summary>
    internal bool Advance()
    {
        if (!IsRunning)
            return false;

        float seconds = Unscaled ? GameTime.UnscaledDelta : GameTime.Delta;
        foreach (ref Particle particle in Particles)
            particle.Advance(seconds);
        particles!.RemoveAll(static particle => particle.Age >= particle.Life);

        foreach (ParticleStyle style in IsPlaying ? styles : [])
            Emit(style, (int)(BornBy(style, time + seconds) - BornBy(style, time)));

        time += seconds;
        if ((IsPlaying && IsEndless) || Count > 0)
            return true;

        IsPlaying = drawer!.Enabled = false;
        if (DestroysNode)
            Node.Destroy();
        return false;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable || IsPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        Clear();
        IsPlaying &= IsEndless;
    }

    private static double BornBy(ParticleStyle style, double time) => Math.Ceiling(style.Rate * time);

    private void Emit(ParticleStyle style, int count)
    {
        Random random = Runtime.Get<ParticleLoop>().Random;
        for (int i = 0; i < count; i++)
        {
            Vector3 position = style.Offset + style.Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
            (float bearing, float depth) = (Draw((0, MathF.Tau)), Node is RectNode ? 0 : Draw((-1, 1)));
            var direction = new Vector3(new Vector2(MathF.Cos(bearing), MathF.Sin(bearing)) * MathF.Sqrt(1 - depth * depth), depth);
            Vector3 velocity = style.Velocity + direction * Draw(style.Scatter);
            particles!.Add(new Particle
            {
                Style = style,
                Position = style.StaysBehind ? Node.ToWorld(position) : position,
                Velocity = style.StaysBehind ? Vector3.Transform(velocity, Node.Rotation) : velocity,
                Tint = StartColor ?? style.Colors[random.Next(style.Colors.Count)],
                Life = Draw(style.Life),
                Size = Draw(style.Size),
                Angle = Draw(style.Angle),
                Spin = Draw(style.Spin),
                Flip = Draw(style.Flip),
            });
        }

        float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, random.NextSingle());
    }
}
