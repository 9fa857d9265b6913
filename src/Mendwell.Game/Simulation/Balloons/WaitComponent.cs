namespace Mendwell;

/// <summary>The timer of a worker or of a waiting patient, shown as a ring that fills.</summary>
public sealed class WaitComponent : Module, IUpdater<IUpdate_2>
{
    /// <summary>Seconds waited.</summary>
    public float count;

    /// <summary>Seconds to wait.</summary>
    public float timer = 5;

    public required Node tr_lookAtCamera;
    public required CanvasGroup canvasGroup;
    public required Canvas canvas;
    public required Image image;
    public Node? obj_onInstantWait;

    /// <summary>With instant service it fires at every update, until the wait is cleared.</summary>
    public Action? OnFinish;

    private double _time_start;
    private bool flag;
    private OrthoCamera cam = null!;
    private bool _isWaiting;
    private bool isInstantWait;

    public bool IsWaiting
    {
        get => _isWaiting;
        set
        {
            // A wait counts from its own start. The ring of the last one may still be fading, and then the
            // component is already enabled and would keep the stamp of the last finish.
            if (value && !_isWaiting)
                _time_start = GameTime.Seconds;
            _isWaiting = value;
            if (isInstantWait)
                count = timer;
            ToggleCanvas(true);
        }
    }

    public bool IsInstantWait
    {
        get => isInstantWait;
        set
        {
            isInstantWait = value;
            obj_onInstantWait?.Active = value;
        }
    }

    public void SetTimer(float seconds) => timer = seconds;

    public void ToggleCanvas(bool on)
    {
        canvas.Node.Active = on;
        Enabled = on;
    }

    public void ResetWait() => (_time_start, count, flag) = (GameTime.Seconds, 0, false);

    /// <summary>Ends the wait and lets the ring fade.</summary>
    public void ClearWait()
    {
        ResetWait();
        IsWaiting = false;
        OnFinish = null;
    }

    public void OnUpdate()
    {
        if (isInstantWait)
            count = timer;
        if (canvasGroup.Alpha != 0)
            tr_lookAtCamera.Rotation = cam.Node.Rotation;
        if (_isWaiting)
            Count();

        canvasGroup.Alpha = Maths.Clamp01(Maths.Lerp(canvasGroup.Alpha, _isWaiting ? 1 : -1, GameTime.Delta));
        if (!_isWaiting && canvasGroup.Alpha == 0)
            ToggleCanvas(false);
    }

    protected override void OnCreate()
    {
        cam = CameraSystem.Camera;
        canvasGroup.Alpha = 0;
    }

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe(condition);
        if (condition)
            _time_start = GameTime.Seconds;
    }

    private void Count()
    {
        count = (float)(GameTime.Seconds - _time_start);
        if (isInstantWait || (!flag && count > timer))
        {
            flag = true;
            count = timer;
            OnFinish?.Invoke();
        }

        image.Fill = timer > 0 ? Maths.Clamp01(count / timer) : 1;
    }
}
