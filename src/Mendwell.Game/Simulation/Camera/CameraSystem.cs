namespace Mendwell;

/// <summary>Hands out the game's camera, and holds what is shown in front of it.</summary>
public sealed class CameraSystem : Component
{
    /// <summary>Given to <see cref="Display"/>, brings back the layers that are usually shown.</summary>
    public const Layers DefaultLayers = (Layers)(-1);

    public required OrthoCamera cam;
    public required Layers layersDefault;
    public required Node parentUIElements;
    public required Node tr_center_point;

    private static CameraSystem? _;

    static CameraSystem() => Runtime.AtLaunch(() => (_, screenSize) = (null, Vector2.Zero));

    public static Vector2 screenSize { get; private set; }

    public static OrthoCamera Camera
    {
        get => Instance.cam;
        set => Instance.cam = value;
    }

    public static Node CenterPoint => Instance.tr_center_point;

    private static CameraSystem Instance => _ ?? throw new InvalidOperationException("The camera's scene has not been loaded.");

    public static void Display(Layers layers) => Camera.CullingMask = layers == DefaultLayers ? Instance.layersDefault : layers;

    /// <summary>A copy that faces the camera and moves with it.</summary>
    public static Node GenerateUIElement(Template template, Vector3 worldPosition) =>
        template.Create(Instance.parentUIElements, worldPosition, Camera.Node.Rotation);

    public static void SetUIElement(Node child) => child.SetParent(Instance.parentUIElements, keepWorldPose: true);

    protected override void OnCreate()
    {
        Supply.Singleton(this, ref _);
        ResizeScreenAndResolution();
    }

    protected override void OnFrame() => ResizeScreenAndResolution();

    private static void ResizeScreenAndResolution() => screenSize = App.ScreenSize;
}
