/*
 * Holds the two sprites that UI_AdsCampaignProgressComponent takes on creation.
 */
namespace Mendwell;

public sealed partial class UIData
{
    public (Sprite? sprite_panel, Sprite? sprite_gems) ui_adsCampaignProgress_component;
}
