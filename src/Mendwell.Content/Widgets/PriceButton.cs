using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A button with what it does above what it costs.</summary>
public sealed class PriceButton : RectNode
{
    public PriceButton(string name, Tone? tone = null, Sprite? currency = null) : base("PriceButton")
    {
        Currency = Icon(currency ?? Icons.Money, 50);
        Price = Row(Currency, Value).Named("Price").Spaced(8).Sized(0, 52);
        Button = PushButton(name, tone ?? Tone.Green, Column(Title, Price).Spaced(0).Flexible());
        this.Sized(310, 136).With(Button.Stretched());
    }

    public Button Button { get; }

    public TextUI Title { get; } = Lettering(28).OneLine().Named("Action");

    public TextUI Value { get; } = Lettering(38).OneLine().Named("Cost");

    public Image Currency { get; }

    /// <summary>The currency and the amount together.</summary>
    public RectNode Price { get; }

    /// <summary>Adds the component through which a screen renders this button and hears it.</summary>
    public T Driven<T>() where T : PurchaseButton, new() =>
        Add(new T { Title = Title, Value = Value, IconValue = Currency, Button = Button });
}
