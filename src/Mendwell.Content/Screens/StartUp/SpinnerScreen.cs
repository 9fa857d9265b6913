/*
 * Builds the spinner scene: a dimmed window under a card with a turning ring, a title and a
 * description. The tree is one expression, in which the out variables catch the group, ring and
 * texts on the way, so the module that receives them has to come last.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A ring that chases its tail round the hospital's cross.</summary>
internal static class SpinnerScreen
{
    private static readonly Plate Ring = new() { Radius = 999, Fill = Color.Clear, Outline = 22, OutlineColor = Color.White };

    /// <summary>
    /// The plate is drawn twice at 240, as a tinted groove and as the yellow arc over it, so both
    /// sizes must match. As the eased swing goes from 0 to 1, anim_curve goes from 0.12 to 0.8,
    /// short of both an empty and a full ring.
    /// </summary>
    public static Node Build() => new RectNode(SceneData.ModuleLoadingSpinner).With(
        new Canvas { SortOrder = SortOrders.Spinner },
        new CanvasGroup().As(out var group),
        new RectNode("Dim").OverWindow().On(null, Dialog.Dim),
        Card(
            Pile(
                Icon(Ring, 240).Tinted(Plates.WellColor),
                new RectNode("Ring").Sized(240, 240)
                    .Add(new Image { Sprite = Ring, Color = Palette.Yellow, FillMode = FillMode.Clockwise }).As(out var ring),
                Icon(Icons.Cross, 124).With(Pulse(0.1f))).Sized(0, 260),
            Heading(48).As(out var title),
            Caption(34).As(out var description)).Sized(720, 0).Padded(new Insets(48, 52)).Fitted(),
        new ZKT.LoadingSpinner.LoadingSpinner_Module
        {
            canvasGroup = group,
            speed = 6,
            img_ = ring,
            anim_curve = swing => float.Lerp(0.12f, 0.8f, Ease.InOut(swing)),
            speed_rotation = -300,
            text_loading_spinner_title = title,
            text_loading_spinner_description = description,
        });
}
