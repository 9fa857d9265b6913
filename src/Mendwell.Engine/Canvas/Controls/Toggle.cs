namespace Mendwell.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    public Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowMark();
            Log.Guard(Changed, value);
        }
    }

    /// <summary>Active while it is on.</summary>
    public Node? Mark { get; init; }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnEnable() => ShowMark();

    private void ShowMark() => Mark?.Active = IsOn;
}
