namespace Mendwell;

/// <summary>What screens and world objects share. As in <see cref="Get"/>, <c>Min</c> is a lower bound and <c>Max</c> an upper.</summary>
public static partial class Utils
{
    public static double Min(double a, double min) => a > min ? a : min;

    public static long Min(long a, long min) => Math.Max(a, min);

    public static double Max(double _value, double max) => _value > max ? max : _value;

    public static long Max(long _value, long max) => Math.Min(_value, max);

    public static float MinMax(float val, Vector2 minMax) => Get.Max(Get.Min(val, minMax.X), minMax.Y);

    public static int Positive(int f) => Math.Abs(f);

    public static double Positive(double f) => Math.Abs(f);

    public static int PositiveNegative(bool condition) => condition ? 1 : -1;

    public static int Ceil(float value) => (int)MathF.Ceiling(value);

    /// <summary>The middle of a range.</summary>
    public static float Media(Vector2 range) => (range.X + range.Y) * 0.5f;

    /// <summary>How often a period fits in a minute.</summary>
    public static float SecondsToMin(float seconds) => 60 / seconds;

    public static int FindMaxValue(int[]? array) => array is [_, ..] ? array.Max() : -1;

    public static bool CheckLayer(int cullingMask, int layerToCheck) => (cullingMask & 1 << layerToCheck) != 0;

    public static bool PassFrame(int frame) => GameTime.Frame % frame == 0;

    public static Vector3 To3D(Vector3 flat, float newY = 0) => new(flat.X, newY, flat.Y);

    /// <summary>A random point of the box that reaches <paramref name="linearPos"/> to each side.</summary>
    public static Vector3 GetRandomLinearPos(Vector3 point, Vector3 linearPos)
    {
        float y = Get.MinusMax(linearPos.Y);
        return point + new Vector3(Get.MinusMax(linearPos.X), y, Get.MinusMax(linearPos.Z));
    }

    /// <summary>Shows the node to the camera face on.</summary>
    public static void LookAtCamera(Node tr) => tr.Rotation = Maths.LookRotation(OrthoCamera.Main!.Node.Forward);
}
