using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A figure under its name. Tiles in a row share its width.</summary>
public sealed class StatTile : RectNode
{
    public StatTile(string name, Sprite icon) : base(name)
    {
        Picture = Icon(icon, 72);
        this.Flexible().On(Plates.Well).With(
            new RowLayout { Padding = new Insets(22, 14), Spacing = Gap },
            Picture,
            Column(Title, Value).Spaced(0).Flexible());
        Ground = Get<Image>()!;
    }

    public Image Ground { get; }

    public Image Picture { get; }

    public TextUI Title { get; } = Caption(SmallestText).Left().Named("Title");

    public TextUI Value { get; } = Figure(38).Left().Named("Value");

    /// <summary>Adds the component through which a screen writes to this tile.</summary>
    public T Driven<T>() where T : StatusLine, new() => Add(new T { Title = Title, Value = Value, ValueIcon = Picture });
}
