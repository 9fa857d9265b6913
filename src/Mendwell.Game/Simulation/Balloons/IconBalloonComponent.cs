namespace Mendwell;

/// <summary>The balloon over a place that shows what can be bought there. It keeps its size on the screen at any zoom.</summary>
public sealed class IconBalloonComponent : Module
{
    public required Node tr_parent_iconElements;
    public required Canvas canvas;
    public required RectNode rectTr_iconBalloon;
    public RowLayout? horizontalLayoutGroup;
    public required Image img_bg;

    /// <summary>The background for one icon, for two, and so on.</summary>
    public required Sprite[] spr_;

    /// <summary>The width for one icon, for two, and so on.</summary>
    public required float[] width_container;
    public required Button btn_container;
    public Action? OnPressButtonContainer;

    /// <summary>Its scale for each unit of the camera's size.</summary>
    public required float projection_size;

    /// <summary>Its depth along the view.</summary>
    public required float projection_z;

    private readonly List<IconElementComponent> list_iconElements = [];
    private Vector3? _initalPosition;

    /// <summary>The point of the world that it hangs over.</summary>
    public Vector3 InitalPosition
    {
        get => _initalPosition ??= Node.Position;
        set
        {
            // A locked camera sends no zoom, so the move cannot be left to that.
            _initalPosition = value;
            CameraManager.AdjustZByCamera(Node, value, projection_z);
        }
    }

    public void Add(UIData.IconType icon) =>
        InitItem(Service.Local.Get.prefabs.pref_iconElement_item.Create(tr_parent_iconElements).Get<IconElementComponent>()!, icon);

    public IconElementComponent? Get(UIData.IconType icon)
    {
        foreach (IconElementComponent item in list_iconElements)
        {
            if (item.typeIcon == icon)
                return item;
        }

        return null;
    }

    /// <summary>Shows or hides one of its icons; the balloon shows while any is shown.</summary>
    public void Display(UIData.IconType icon, bool shown) => Get(icon)!.Node.Active = shown;

    protected override void OnCreate()
    {
        foreach (Node child in tr_parent_iconElements.Children)
        {
            if (child.Get<IconElementComponent>() is { } item)
                InitItem(item, item.typeIcon);
        }

        CheckAvailables();
    }

    protected override void OnStart() => Utils.LookAtCamera(Node);

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(btn_container, Press_Container);
        CameraManager.OnZoomOutput.Subscribe(condition, OnZoomOutput);
    }

    private void InitItem(IconElementComponent item, UIData.IconType icon)
    {
        list_iconElements.Add(item);
        item.Node.Active = false;
        item.SetIconType(icon);
        item.OnStatusChange += CheckAvailables;
    }

    private void CheckAvailables()
    {
        int shown = list_iconElements.Count(static item => item.Node.ActiveInHierarchy);
        canvas.Enabled = shown > 0;
        if (shown == 0)
            return;

        img_bg.Sprite = spr_[shown - 1];
        rectTr_iconBalloon.Width = width_container[shown - 1];
        rectTr_iconBalloon.RebuildNow();
    }

    private void Press_Container()
    {
        if (Enabled && !CameraManager.CameraMovedByUser && !Service.Scene.Contains(SceneData.MODAL))
            OnPressButtonContainer?.Invoke();
    }

    private void OnZoomOutput(float output)
    {
        CameraManager.AdjustZByCamera(Node, InitalPosition, projection_z);
        CameraManager.AdjusLocalScaleByZoomOutput(Node, projection_size, output);

        // One that shows at all shows whole, and clear of the HUD, however near the edge its place has come.
        if (canvas.Enabled && rectTr_iconBalloon.ScreenRect is var drawn && drawn.Overlaps(ClearView.Window))
            ClearView.Keep(Node, drawn);
    }
}
