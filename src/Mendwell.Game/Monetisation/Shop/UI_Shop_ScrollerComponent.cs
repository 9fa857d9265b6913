/*
 * Scrolls the shop to a section when its tab is pressed, and marks the tab of the section in view.
 * RefreshTabs runs on each update and on Shop_OnCheckBlock; PressTab, also reached through
 * Shop_GoToGems, starts ScrollTo. The layout is rebuilt often, since both directions work from the
 * sections' placed positions and heights.
 */
namespace Mendwell;

/// <summary>Ties the shop's tabs to its sections. A tab belongs to the section that has the same place among its siblings.</summary>
public sealed class UI_Shop_ScrollerComponent : Module, IUpdater<IUpdate>, IUpdater<ILazyUpdate>
{
    private const int GemsTab = 4;
    private const float ScrollSeconds = 1;

    private static readonly Vector2 RaisedPivot = new(0.5f, 0.25f);

    public required RectNode tr_parent_items;
    public required RectNode tr_parent_buttons;
    public required ColumnLayout verticalLayout;

    /// <summary>How far ahead of its top edge a section already counts as in view.</summary>
    public required float deadZone;

    /// <summary>
    /// Kept so that unsubscribing passes the same delegates that were subscribed; newly made
    /// lambdas would not match them.
    /// </summary>
    private Action[] presses = [];
    private Routine? scrolling;

    private IReadOnlyList<Node> Sections => tr_parent_items.Children;

    private IReadOnlyList<Node> Tabs => tr_parent_buttons.Children;

    void IUpdater<IUpdate>.OnUpdate() => RefreshTabs();

    void IUpdater<ILazyUpdate>.OnUpdate() => Rebuild();

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, Key.Shop_OnCheckBlock, RefreshTabs);
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<ILazyUpdate>(condition);
        if (condition)
            presses = [.. Enumerable.Range(0, Tabs.Count).Select(index => new Action(() => PressTab(index)))];
        for (int i = 0; i < presses.Length; i++)
            condition.Subscribe(Tabs[i].Get<Button>()!, presses[i]);
        Middleware.Subscribe_Publish(condition, Key.Shop_GoToGems, GoToGems);
        Service.Data.OnSaved.Subscribe_Void(condition, RefreshLayout);
        Middleware.Subscribe_Publish(condition, Key.Shop_RefreshLayout, RefreshLayout);
    }

    /// <summary>
    /// Adds half the height to the distance of the anchored position, which gives the lower edge of
    /// a section placed by its centre: Y = -300 with a height of 200 gives 400.
    /// </summary>
    private static float BottomOf(Node section) =>
        MathF.Abs(((RectNode)section).AnchoredPosition.Y) + MathF.Abs(((RectNode)section).Height / 2);

    private void RefreshTabs()
    {
        int current = CurrentSection();
        for (int i = 0; i < Sections.Count; i++)
        {
            var tab = (RectNode)Tabs[i];
            tab.Active = Sections[i].ActiveInHierarchy;
            tab.Get<Button>()!.Interactable = i != current;
            tab.Pivot = i == current ? RaisedPivot : Align.Centre;
        }
    }

    /// <summary>
    /// Finds the last active section whose active predecessor has been scrolled past, less
    /// deadZone. With that lower edge at 400 and a deadZone of 50, the next section is current from
    /// an offset of 350. The first active one needs no offset, and with none active the result is
    /// 0.
    /// </summary>
    private int CurrentSection()
    {
        float offset = MathF.Abs(tr_parent_items.AnchoredPosition.Y);
        int current = 0;
        Node? above = null;
        for (int i = 0; i < Sections.Count; i++)
        {
            if (!Sections[i].ActiveInHierarchy)
                continue;

            if (above is null || offset >= BottomOf(above) - deadZone)
                current = i;
            above = Sections[i];
        }

        return current;
    }

    private void Rebuild() => verticalLayout.RectNode.RebuildNow();

    private void RefreshLayout()
    {
        Rebuild();
        // The two later rebuilds take in sizes that change shortly after the first.
        StartRoutine(RebuildAfter(0.1f));
        StartRoutine(RebuildAfter(0.5f));
    }

    private IEnumerator RebuildAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Rebuild();
    }

    /// <summary>
    /// Does nothing while the gems section is hidden, as PressTab returns early.
    /// </summary>
    private void GoToGems() => PressTab(GemsTab);

    private void PressTab(int index)
    {
        if (!Sections[index].ActiveInHierarchy)
            return;

        // Hidden sections are passed over, so the first active one scrolls to 0.
        Node? above = Sections.Take(index).LastOrDefault(section => section.ActiveInHierarchy);
        // Two scrolls at once would pull the position towards different targets.
        scrolling?.Stop();
        scrolling = StartRoutine(ScrollTo(above is null ? 0 : BottomOf(above)));
    }

    private IEnumerator ScrollTo(float target)
    {
        for (double began = GameTime.Seconds; GameTime.Seconds - began <= ScrollSeconds;)
        {
            Vector2 position = tr_parent_items.AnchoredPosition;
            // Starts from the present position, not the first one, so each step covers a share of
            // what is left: half of it at 0.5 seconds.
            tr_parent_items.AnchoredPosition = position with { Y = Maths.Lerp(position.Y, target, (float)(GameTime.Seconds - began)) };
            if (Touches.Count > 0 && Touches.Get(0).Phase == FingerPhase.Began)
                break;
            yield return null;
        }

        yield return null;
    }
}
