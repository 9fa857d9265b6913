/*
 * Shows the pictures that belong to an icon type and reports when it appears or goes. Both
 * enabling and disabling raise OnStatusChange, by which the owning balloon counts its visible
 * icons again.
 */
namespace Mendwell;

/// <summary>One icon of a balloon. Its owner shows and hides it by switching its node.</summary>
public sealed class IconElementComponent : Component
{
    public Image? img_background;
    public required Image img_icon;
    public required Image img_icon_front;
    public UIData.IconType typeIcon;
    public Action? OnStatusChange;

    private LocalData? local;

    public void SetIconType(UIData.IconType icon)
    {
        typeIcon = icon;
        // Kept once found. While the data is missing only the type is stored, and a later call
        // tries again.
        local ??= Data_GeneralScriptableData.instance?.generalScriptableData.local;
        if (local is null)
            return;

        UIData.IconElement pictures = local.ui.listEnum_iconType.Get(icon);
        img_icon.Sprite = pictures.spr;
        img_icon_front.Enabled = pictures.spr_front is not null;
        img_icon_front.Sprite = pictures.spr_front;
    }

    protected override void OnEnable() => OnStatusChange?.Invoke();

    protected override void OnDisable() => OnStatusChange?.Invoke();
}
