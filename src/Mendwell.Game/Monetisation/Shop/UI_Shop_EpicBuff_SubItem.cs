/*
 * Shows one epic buff with its picture, title and description. The owner calls SetItem to bind the
 * buff and its product; from then on each save runs CheckButton, which hides the button once the
 * buff is enabled.
 */
namespace Mendwell;

public sealed class UI_Shop_EpicBuff_SubItem : Module
{
    public EpicBuffData.EpicBuffID id_epic_buff;
    public string id_product = "";
    public required TextUI title;
    public required Image img_icon;
    public required TextUI description;
    public required TextUI price;
    public required Button button;

    /// <summary>Despite the name, true while the item has no product.</summary>
    public bool HasProduct => string.IsNullOrEmpty(id_product);

    public void SetItem(EpicBuffData.EpicBuffID buff, string product)
    {
        (id_epic_buff, id_product) = (buff, product);
        img_icon.Sprite = Service.Local.Get.epicBuff[buff].spr_icon;
        title.text = Service.Translate.Text(Data_Localization.Key.epicbuff_title(buff));
        description.text = Service.Translate.Text(Data_Localization.Key.epicbuff_description(buff));
        price.text = "";
        CheckButton();
    }

    protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, CheckButton);

    private void CheckButton()
    {
        // A save can come before SetItem, while id_product is still empty. The button is then left
        // as it is, since id_epic_buff would be no more than the enum's default.
        if (!string.IsNullOrEmpty(id_product))
            button.Node.Active = !Service.Data.Get.Is_EpicBuff_Enabled(id_epic_buff);
    }
}
