namespace Mendwell.Content;

/// <summary>The reverberation of a small, soft room, for one ear.</summary>
internal sealed class Room(int ear)
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;

    // Primes, so that the echoes never line up into a ring.
    private static readonly int[] EchoLengths = [1187, 1319, 1453, 1601, 1747, 1901];
    private static readonly int[] SmearLengths = [241, 419, 607];

    private readonly Delay[] echoes = [.. EchoLengths.Select(length => new Delay(length + ear * 42))];
    private readonly Delay[] smears = [.. SmearLengths.Select(length => new Delay(length + ear * 12))];
    private float rumble;

    public float Answer(float input)
    {
        // The bass stays dry, or it would boom. The small offset keeps dying echoes clear of the slow subnormal numbers.
        rumble += (input + 1e-9f - rumble) * 0.035f;
        input += 1e-8f - rumble;
        float sum = 0;
        foreach (Delay echo in echoes)
        {
            sum += echo.Oldest;
            echo.Dulled = float.Lerp(echo.Oldest, echo.Dulled, Damping);
            echo.Push(input + echo.Dulled * Feedback);
        }

        foreach (Delay smear in smears)
        {
            float inner = sum + smear.Oldest / 2;
            sum = smear.Oldest - inner / 2;
            smear.Push(inner);
        }

        return sum / 4;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int at;

        public float Oldest => line[at];

        public float Dulled { get; set; }

        public void Push(float sample)
        {
            line[at] = sample;
            at = at + 1 == line.Length ? 0 : at + 1;
        }
    }
}
