namespace Mendwell;

/// <summary>One floating text. It is gold when the quality seal was owned as it appeared.</summary>
public sealed class TextMeshAnimationComponent : Component
{
    public required TextUI text_normal;
    public required TextUI text_gold;
    public float timer = 10;
    public bool isRunning = true;
    public bool destroyAtEnd = true;
    public required Func<float, float> curvePercent_position;
    public Vector3 initPos;
    public Vector3 endPosition;
    public required Func<float, float> curvePercent;
    public ColorType colorType = ColorType.a;
    private float count;
    private Vector3 _startPosition;

    /// <summary>Where the amount was earned, under where it floats up, wherever the view has brought it.</summary>
    public Vector3 EarnedAt => _startPosition;

    public string TextUI
    {
        set => text_normal.text = text_gold.text = value;
    }

    public void SetPostion(Vector3 position)
    {
        _startPosition = position;
        Pose();
    }

    protected override void OnCreate()
    {
        text_gold.Enabled = Service.Data.Get.Is_EpicBuff_Enabled(EpicBuffData.EpicBuffID.Seal_Of_Quality);
        text_normal.Enabled = !text_gold.Enabled;
    }

    protected override void OnFrame()
    {
        if (!isRunning)
            return;

        if (Know.TimerIn(timer, ref count) && destroyAtEnd)
            Node.Destroy();
        Pose();
    }

    private void Pose()
    {
        float progress = count / timer;
        text_normal.color = Set.ColorParam(text_normal.color, (int)colorType, curvePercent(progress));
        text_gold.color = Set.ColorParam(text_gold.color, (int)colorType, curvePercent(progress));
        Node.Position = _startPosition + Vector3.Lerp(initPos, endPosition, Maths.Clamp01(curvePercent_position(progress)));

        // An amount is read wherever it was earned, so one that would float under the HUD or off the window is brought into view.
        ClearView.Keep(Node, Grown(text_normal.Enabled ? text_normal : text_gold));
    }

    // The text springs up from nothing as it appears, later in the frame than this: it is kept clear at its full size, or at the
    // size it overshoots to, so that it neither grows out under the HUD nor wanders as it swells.
    private static Rect Grown(TextUI text)
    {
        if (text.Node.Parent is not { } popping)
            return text.ScreenTextRect;

        Vector3 scale = popping.LocalScale;
        popping.LocalScale = Vector3.Max(scale, Vector3.One);
        Rect drawn = text.ScreenTextRect;
        popping.LocalScale = scale;
        return drawn;
    }
}
