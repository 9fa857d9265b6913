namespace Mendwell.Content;

/// <summary>Lays out a vehicle's points as it would drive them: straight on, and round arcs. Each point faces the way ahead.</summary>
public sealed class Course(Vector3 start, float yaw)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    private const float DegreesPerPoint = 10;

    private readonly List<Node> points = [new Node("Point").At(start, yaw)];
    private Vector3 position = start;
    private float heading = yaw;

    private Vector3 Ahead => Vector3.Transform(Vector3.UnitZ, Maths.Yaw(heading));

    /// <summary>A new course from where this one has got to.</summary>
    public Course Onward() => new(position, heading);

    public Course ToX(float x) => Straight((x - position.X) / Ahead.X);

    public Course ToZ(float z) => Straight((z - position.Z) / Ahead.Z);

    public Course Left(float radius, float degrees = 90) => Arc(radius, -degrees);

    public Course Right(float radius, float degrees = 90) => Arc(radius, degrees);

    /// <summary>An S-bend that ends this far to the right (or, if negative, left) and <paramref name="length"/> further on.</summary>
    public Course Swerve(float right, float length)
    {
        float angle = 2 * MathF.Atan2(right, length);
        float radius = length / 2 / MathF.Abs(MathF.Sin(angle));
        return Arc(radius, float.RadiansToDegrees(angle)).Arc(radius, -float.RadiansToDegrees(angle));
    }

    /// <summary>Straight on to an x, climbing or sinking to a height on the way.</summary>
    public Course Slope(float x, float y)
    {
        position.Y = y;
        return ToX(x);
    }

    /// <summary>The same way, backed along from its end.</summary>
    public Course Reversed()
    {
        points.Reverse();
        return this;
    }

    public PointsComponent ToPoints(string name) => points.ToPoints(name);

    private Course Straight(float distance)
    {
        position += Ahead * distance;
        return Mark();
    }

    private Course Arc(float radius, float degrees)
    {
        int steps = (int)MathF.Ceiling(MathF.Abs(degrees) / DegreesPerPoint);
        float turn = degrees / steps;
        for (int i = 0; i < steps; i++)
        {
            heading += turn / 2;
            position += Ahead * 2 * radius * float.SinPi(MathF.Abs(turn) / 360);
            heading += turn / 2;
            Mark();
        }

        return this;
    }

    private Course Mark()
    {
        points.Add(new Node("Point").At(position, heading));
        return this;
    }
}
