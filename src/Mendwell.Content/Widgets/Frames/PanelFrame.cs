using QVRN.Manager;
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>What sheets, dialogs and pages share: a paper panel under a coloured header, which moves in and out.</summary>
public abstract class PanelFrame : ScreenFrame
{
    protected const float HeaderHeight = 156;

    private const float Radius = 56;

    private static readonly Plate Paper = new()
    {
        Radius = Radius,
        Fill = Palette.Paper,
        Lip = 14,
        LipColor = Color.Hex(0xb9c6e2),
        Shadow = Palette.Ink.WithAlpha(0.22f),
        ShadowDrop = 0,
        ShadowBlur = 16,
    };

    // In greys, for the header's colour to tint.
    private static readonly Plate Band = new()
    {
        Radius = Corners.Top(Radius),
        FillBottom = Color.Hex(0xe4e6f0),
        Lip = 8,
        LipColor = Color.Hex(0xb4b9d0),
    };

    protected PanelFrame(Color color, bool closable, int sortOrder) : base(sortOrder)
    {
        Header = Row().Named("Header").Sized(0, HeaderHeight).On(Band, color).With(
            Icon(Icons.Crosses).Tinted(Color.White.WithAlpha(0.14f)).OutsideLayout().Anchored(Align.Right, -130, 4).Sized(340, 140));
        Inside = Column().Named("Inside").Padded(new Insets(Margin, 22, Margin, Margin));
        Panel = Column(Header, Inside).Named("Panel").Spaced(0).On(Paper);
        Exit = closable ? CloseButton() : null;
        Closing = Add(new Feedback(new Timeline().Then(0.25f, share => Pose(1 - share), Ease.In)));
        Opening = Add(new Feedback(new Timeline().Then(0.32f, Pose, Ease.OutBack)) { PlaysOnEnable = true });
        Outside = new RectNode("Outside").OverWindow().Add<Button>();
    }

    public RectNode Panel { get; }

    public RectNode Header { get; }

    public TextUI Title { get; } = Display(52).Named("Title");

    /// <summary>The header's picture.</summary>
    public Image Picture { get; } = Icon(null);

    /// <summary>All of the window around the panel. It does nothing until a screen listens to it.</summary>
    public Button Outside { get; }

    /// <summary>The way in, which plays by itself when the scene loads.</summary>
    public Feedback Opening { get; }

    /// <summary>The way out, which a screen's manager plays by itself as it closes.</summary>
    public Feedback Closing { get; }

    public void Recolor(Color color) => Header.Get<Image>()!.Color = color;

    /// <summary>From 0, out of sight, to 1, at rest; a little beyond 1 as it overshoots.</summary>
    protected abstract void Pose(float share);

    protected override void Wire(ModalManagerBase modal)
    {
        base.Wire(modal);
        modal.lockCamera = modal.ignore_lockCamera_ifanotherModal = true;
        modal.OnPressedExit += Closing.Play;
    }

    /// <summary>The picture on a badge that breaks the panel's top edge, the title, and the close button.</summary>
    protected RectNode FillHeader(Sprite? icon)
    {
        Picture.Sprite = icon;
        RectNode titles = Column(Title.Left()).Spaced(2).Aligned(Align.Left).Flexible();
        RectNode badge = Pile(Picture.Stretched(new Insets(20, 16, 20, 24))).Named("Badge").On(Plates.Card)
            .OutsideLayout().Anchored(Align.BottomLeft, Margin, 26).Sized(176, 180);
        Header.Padded(new Insets(Margin + 176 + 24, 6, Margin, 14)).With(badge, titles, Exit);
        return titles;
    }
}
