/*
 * Shows how far a timed wait has come, with a filling ring, an icon and the time left, and passes
 * a press on to BlockTime_UI. Setting Type ties it to one wait. CheckSave then shows or hides the
 * canvas according to whether that wait exists, and runs again after each save, while OnUpdate
 * refreshes what is shown. Camera zoom changes only its depth and scale.
 */
using Service;

namespace Mendwell;

/// <summary>The balloon over a place whose purchase is being waited for.</summary>
public sealed class BlockTimeComponent : Module, IUpdater<IHalfUpdate>
{
    public string key = "";
    public BlockTimeItemModel blockTime;
    public required Sprite sprite_icon_ok;
    public required Sprite sprite_icon_ko;
    public required Canvas canvas;
    public required Button button;
    public required Image img_icon;
    public required Image img_loading;
    public required TextUI text_time_remaining;

    /// <summary>The camera sizes between which it keeps its size on the screen.</summary>
    public required Vector2 projection_size_limit;
    public required float projection_size;
    public required float projection_z;
    private Data_BlockTime.Type type = Data_BlockTime.Type.NO;
    private Vector3? initalPosition;

    public Data_BlockTime.Type Type
    {
        get => type;
        // Type is assigned before CheckSave, which looks the wait up by it, so the balloon is
        // right as soon as the setter returns.
        set
        {
            (type, key) = (value, value.ToString());
            Node.Name = "BlockTime_" + key;
            CheckSave();
        }
    }

    /// <summary>Where it was placed. Until that is said, it is where it stood when first asked.</summary>
    public Vector3 InitalPosition
    {
        get => initalPosition ??= Node.Position;
        set
        {
            initalPosition = value;
            CameraManager.AdjustZByCamera(Node, value, projection_z);
        }
    }

    public void OnUpdate()
    {
        if (!canvas.Enabled)
            return;

        // A finished wait shows a full ring whatever its stored progress says.
        bool isDone = BlockTime.IsDoneBlockTime(type);
        img_loading.Fill = isDone ? 1 : blockTime.Progress;
        img_icon.Sprite = isDone ? sprite_icon_ok : sprite_icon_ko;
        text_time_remaining.text = BlockTime_UI.Remaining(type);
    }

    protected override void OnCreate() => Utils.LookAtCamera(Node);

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe(condition);
        condition.Subscribe(button, Press);
        Data.OnSaved.Subscribe_Void(condition, CheckSave);
        CameraManager.OnZoomOutput.Subscribe(condition, OnZoomOutput);
    }

    private void CheckSave()
    {
        // The canvas is visible just while the wait exists. The refresh that follows fills in the
        // new values at once, and returns early when the canvas has been hidden.
        canvas.Enabled = BlockTime.TryGet(type, out blockTime);
        OnUpdate();
    }

    private void OnZoomOutput(float output)
    {
        // Works from the placed position and not the current one, so that repeated zooming does
        // not add one shift to another.
        CameraManager.AdjustZByCamera(Node, InitalPosition, projection_z);
        CameraManager.AdjusLocalScaleByZoomOutput(Node, projection_size, Utils.MinMax(output, projection_size_limit));
    }

    private void Press()
    {
        // A drag of the camera that ends on the balloon does not count as a press.
        if (!CameraManager.CameraMovedByUser)
            BlockTime_UI.FinishOrOpen(type);
    }
}
