using Mendwell.Content;

namespace Mendwell.Playtest;

/// <summary>One picture of the gallery: <paramref name="Arrange"/> launches a game and plays it up to the moment.</summary>
public sealed record Shot(string Name, Func<PlaySetup, Play> Arrange)
{
    /// <summary>The size that the shot is always taken at, whatever the gallery's; none for a screen, which is taken at each.</summary>
    public Vector2? OwnSize { get; private init; }

    /// <summary>Caught as its text grows into place, so that the size it is drawn at is not the size it is read at.</summary>
    public bool InMotion { get; private init; }

    private const float CameraDistance = 100;

    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>A tree on its own, with no game behind it, once it has run for a while.</summary>
    public static Shot Of(string name, Func<Node> build, double seconds = 1) =>
        new(name, setup => Play.Showing(build, setup).Wait(seconds));

    /// <summary>Models on their own, from the game's angle. <paramref name="zoom"/> is half the view's height in world units.</summary>
    public static Shot OfWorld(string name, Func<Node> build, float zoom = 10, Vector3 centre = default, double seconds = 1) =>
        Of(name, () => new Node(name).With(CameraOn(centre, zoom), build()), seconds);

    /// <summary>The same shot at a size of its own, whatever the gallery's.</summary>
    public Shot Sized(int width, int height) =>
        this with { Arrange = setup => Arrange(setup with { Size = new(width, height) }), OwnSize = new(width, height) };

    /// <summary>The same shot, whose text is not measured.</summary>
    public Shot Moving() => this with { InMotion = true };

    /// <summary>The same shot under the night sky, named with "-night".</summary>
    public Shot AtNight() => this with
    {
        Name = Name + "-night",
        Arrange = setup => Arrange(setup).Do(_ =>
    {
        ShaderGlobals.Set(ShaderGlobals.TintName, Palette.Night);
        ShaderGlobals.Set(ShaderGlobals.DarknessName, 1f);
    })
    };

    internal static Node CameraOn(Vector3 centre, float zoom)
    {
        var camera = new Node("Camera") { LocalRotation = Maths.Euler(45, 45, 0) };
        camera.LocalPosition = centre - camera.Forward * CameraDistance;
        return camera.With(new OrthoCamera { Size = zoom, Background = Palette.Grass });
    }
}
