using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A card that sells one thing: its picture, what it is and does, and its price or a check mark.</summary>
public sealed class UpgradeRow : RectNode
{
    public UpgradeRow(string name, Sprite? icon, Color color, Tone? tone = null, Sprite? currency = null) : base(name)
    {
        Picture = Icon(icon);
        Purchase = new PriceButton("Buy", tone, currency);
        LevelChip = Chip(Palette.Ink, Level).Sized(0, 40).Padded(new Insets(16, 0)).Anchored(Align.Bottom, 0, -12).Hidden();
        Progress = Row(Bar.Flexible()).Named("Progress").Spaced(10).Sized(0, 38).Hidden();
        this.On(Plates.Card).With(
            new RowLayout { Padding = new Insets(20, 20, 20, 20 + CardLip), Spacing = 22 },
            Tile(Picture, color).With(LevelChip),
            Column(Title, Description, Progress).Spaced(4).Flexible(),
            WithCheck(Purchase, out Image check));
        (Ground, Check) = (Get<Image>()!, check);
    }

    public Image Ground { get; }

    public Image Picture { get; }

    public TextUI Title { get; } = Heading(36).Left().Named("Title");

    public TextUI Description { get; } = Caption().Left().Named("Description");

    public RectNode LevelChip { get; }

    public TextUI Level { get; } = Lettering(SmallestText).OneLine().Named("Level");

    public RectNode Progress { get; }

    public Image Bar { get; } = Kit.Bar();

    public PriceButton Purchase { get; }

    public Image Check { get; }

    /// <summary>Shows <see cref="Level"/> on a chip under the picture.</summary>
    public UpgradeRow WithLevel()
    {
        LevelChip.Active = true;
        return this;
    }

    /// <summary>Shows <see cref="Bar"/> under the description, between two optional labels.</summary>
    public UpgradeRow WithBar(TextUI? from = null, TextUI? to = null)
    {
        Progress.With(from, Bar, to).Active = true;
        return this;
    }
}
