namespace Mendwell.Content;

/// <summary>The camera rig. It opens on the reception and the first ward, and can roam the plot and the streets round it.</summary>
public static class CameraScene
{
    // Far enough that nothing at the bottom of the widest view is behind the camera.
    private const float GroundDistance = 200;
    private const Layers Shown = Layers.All;

    private static readonly Vector2 Zoom = new(12, 60);
    private static readonly Vector3 Opening = new(12.5f, 0, 28.5f);
    private static readonly Bounds Roam = new(new(-85, 0, -70), new(85, 0, 150));

    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.System_Camera, Build);

    private static Node Build()
    {
        Node view = new Node("Camera") { LocalRotation = Maths.Euler(45, 45, 0) }.With(
            new OrthoCamera { CullingMask = Shown, Background = Palette.Grass }.As(out var camera),
            new Node("Listener").As(out var listener),
            new Node("Elements").As(out var elements),
            new Node("Centre").At(new Vector3(0, 0, 10)).As(out var centre));
        view.LocalPosition = Opening - view.Forward * GroundDistance;

        var rig = new CameraManager
        {
            cam = camera,
            ctrl_camera_listener = new() { listener = listener },
            ctrl_camera_movement = new()
            {
                speedCamera_pressing = 0.04f,
                speedCamera_noPressing = 0.3f,
                end_NoPress_intensity = 6,
                speedCamera_target = 130,
            },
            ctrl_camera_scroll = new()
            {
                minMax_projectionSize = Zoom,
                smooth_zoom = new() { Limit = Zoom, Intensity_delta = 0.04f, Intensity_speed = 10 },
            },
        };
        rig.SetPanArea(Roam, Roam);

        return new Node(SceneData.System_Camera).With(
            view.With(rig),
            new CameraSystem { cam = camera, layersDefault = Shown, parentUIElements = elements, tr_center_point = centre });
    }
}
