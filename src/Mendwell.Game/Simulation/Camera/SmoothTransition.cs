/*
 * Keeps a target that input shifts within Limit, and moves Output towards it by a share of the
 * remaining distance. Call Update_Delta, then Update_Output with the present value, and feed
 * Output back in as the next value.
 */
namespace Mendwell;

/// <summary>A value that input pushes about between limits, and an output that eases after it.</summary>
public struct SmoothTransition
{
    public const float MIN_RANGE = 0.1f;
    public const float MAX_RANGE = 10;

    public Vector2 Limit;
    public float Intensity_delta;
    public float Intensity_speed;
    public float delta;
    public float deltaSpeed;
    public float current;
    public float target;
    public float Output;
    public float progress_target;
    public float progress_ouput;

    public void Update_Delta(float input)
    {
        delta = input;
        target = Utils.MinMax(target + Intensity_delta * delta, Limit);
        progress_target = Progress(target);
    }

    public void Update_Output(float value)
    {
        current = Utils.MinMax(value, Limit);
        // Clamped again because Update_Limit changes the limits without touching the target.
        target = Utils.MinMax(target, Limit);
        deltaSpeed = MathF.Abs(target - current);
        // The step shrinks with the distance: from 20 to 30 at speed 5 and 0.02 seconds it is 1,
        // giving 21.
        Output = Maths.MoveTowards(current, target, GameTime.Delta * Intensity_speed * deltaSpeed);
        progress_ouput = Progress(Output);
    }

    public void Update_Limit(Vector2 limits) => Limit = limits;

    public void Update_Intensity_Delta(float value) => Intensity_delta = value;

    public void Update_Intensity_Speed(float value) => Intensity_speed = value;

    private readonly float Progress(float value) => Maths.InverseLerp(Limit.X, Limit.Y, value);
}
