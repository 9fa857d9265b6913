using QVRN.Manager;

namespace Mendwell;

/// <summary>A screen that offers something for real money. There is no store, so its button does nothing and shows no price.</summary>
public abstract class StoreOfferModalManager : ModalManagerBase
{
    public TextUI text_purchase_price = null!;
    public Button button_purchase = null!;
    public Image img_purchase_owned = null!;

    protected abstract bool IsOwned { get; }

    protected string SpecialOffer => IsOwned ? "" : TranslateSystem.Translate("special_offer");

    protected static string Shout(string key) => TranslateSystem.Translate(key).ToUpperInvariant();

    protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, RenderScreen);

    protected virtual void RenderScreen()
    {
        button_purchase.Interactable = !IsOwned;
        text_purchase_price.color = Utils.ToColor(IsOwned ? "#bfbfbf" : "#fff");
        text_purchase_price.text = "";
        img_purchase_owned.Node.Active = IsOwned;
    }
}
