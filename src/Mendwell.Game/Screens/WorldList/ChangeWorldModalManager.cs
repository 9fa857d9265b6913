/*
 * Shows a row per world and brings the next world into view. Render keeps the row count in step
 * with ChangeWorld.MaxWorlds, and the rows fill themselves. Scrolling is asked for by publishing
 * an index under Key.ChangeWorldSlide_OnIndexChange, which ChangeWorldSlider listens to.
 */
using QVRN.Manager;
using Service;

namespace Mendwell;

/// <summary>The list of worlds, which opens on the next one.</summary>
public sealed class ChangeWorldModalManager : ModalManagerBase
{
    public required TextUI text_title;
    public required RectNode tr_parent_container;
    public required Template template_item;
    public required ChangeWorldSlider slider;

    public override string SceneName => SceneData.Modal_ChangeWorld;

    protected override void OnSubscription(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, Render);
        Middleware<Button>.Subscribe_Publish(condition, Key.Tutorial_Modal_ChangeWorld_BuyButton, SecondWorldButton);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // With MaxWorldsIndex 4 and next world 1, this publishes index 3.
        SlideToNextWorld();
    }

    // The slider counts from the top, where the last world is.
    private static void SlideToNextWorld() =>
        Middleware<int>.Invoke_Publish(Key.ChangeWorldSlide_OnIndexChange, ChangeWorld.MaxWorldsIndex - ChangeWorld.NextWorldIndex);

    private void Render()
    {
        text_title.text = ChangeWorld.Visual_Title;
        // Leaving here on a matching count also keeps a save from scrolling the list away from the
        // player.
        if (tr_parent_container.Children.Count == ChangeWorld.MaxWorlds)
            return;

        tr_parent_container.KeepRows(ChangeWorld.MaxWorlds, template_item);
        // The slider clamps to its child count, so the rows must exist before it is sent an index.
        SlideToNextWorld();
    }

    private Button SecondWorldButton() => tr_parent_container.Children[1].Get<ChangeWorld_UI_Item>()!.Purchase.Button;
}
