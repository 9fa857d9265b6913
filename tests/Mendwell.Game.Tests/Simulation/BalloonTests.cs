/*
 * Tests the icon balloon that floats over a place in the world: its width and visibility follow
 * the active icons, and its size on screen stays the same through a zoom. The constructor builds a
 * balloon with two icons on a world canvas and sets it over a marker. Tests switch icons on
 * through their nodes and then tap, drag or zoom, counting presses through the balloon's callback.
 */
using static Mendwell.UIData.IconType;

namespace Mendwell.Game.Tests;

public sealed class BalloonTests : RigTest
{
    private readonly IconBalloonComponent balloon;

    public BalloonTests()
    {
        // Each part is caught in a variable while the tree is built, because the balloon component
        // below needs direct references to them.
        RectNode root = new RectNode().Sized(0, 100).With(
            new Canvas { Mode = CanvasMode.World }.As(out var canvas),
            new Image().As(out var background),
            new Button().As(out var button),
            Icon(Parking_LevelUp),
            Icon(Parking_Boost));
        balloon = new IconBalloonComponent
        {
            tr_parent_iconElements = root,
            canvas = canvas,
            rectTr_iconBalloon = root,
            img_bg = background,
            spr_ = [new Plate(), new Plate()],
            width_container = [100, 180],
            btn_container = button,
            projection_size = 0.001f,
            projection_z = 50,
        };
        // The balloon stands away from the origin, so a zoom would move it on screen if it did not
        // keep to its place.
        Place(Marker(3, 0).With(root, balloon));
    }

    [Fact]
    public void It_is_as_wide_as_its_icons_and_goes_with_the_last()
    {
        // No icon is active yet, so the balloon starts hidden.
        Assert.False(balloon.canvas.Enabled);
        balloon.Get(Parking_LevelUp)!.Node.Active = balloon.Get(Parking_Boost)!.Node.Active = true;
        // Checked without passing a frame, so the balloon has to react to an icon at the moment it
        // is switched.
        Assert.Equal((true, 180, balloon.spr_[1]), (balloon.canvas.Enabled, balloon.rectTr_iconBalloon.Width, balloon.img_bg.Sprite));
        balloon.Get(Parking_LevelUp)!.Node.Active = balloon.Get(Parking_Boost)!.Node.Active = false;
        Assert.False(balloon.canvas.Enabled);
    }

    [Fact]
    public void It_keeps_its_size_and_place_through_a_zoom_and_takes_taps_but_not_drags()
    {
        int presses = 0;
        var place = new Vector3(3, 0, 0);
        balloon.OnPressButtonContainer = () => presses++;
        balloon.Get(Parking_Boost)!.Node.Active = true;
        // Frames must pass before measuring, so that the balloon is projected and its screen
        // rectangle is valid.
        Game.Frames(2);
        float width = balloon.rectTr_iconBalloon.ScreenRect.Size.X;
        // The wheel turns with the pointer on the balloon's own place, and the size check after it
        // proves that the zoom took effect there.
        Game.Wheel(3, Game.ScreenPointOf(place)).Wait(2);
        Assert.True(CameraSystem.Camera.Size < 20);
        Assert.Equal(width, balloon.rectTr_iconBalloon.ScreenRect.Size.X, 0.1);

        // The tap should count and the drag of 80 pixels should not, which leaves one press.
        Game.TapWorld(place).Drag(Game.ScreenPointOf(place), Game.ScreenPointOf(place) + new Vector2(80, 0), 0.5f);
        Assert.Equal(1, presses);
    }

    /// <summary>
    /// A drag of 0 pixels is a press and release on the spot, so both cases run through the same
    /// gesture and differ only in distance.
    /// </summary>
    [Theory]
    [InlineData("tapped", 0, 1)]
    [InlineData("dragged", 200, 0)]
    public void A_tap_on_it_opens_it_and_a_drag_from_it_pans_the_world(string press, float pixels, int opened)
    {
        int presses = 0;
        balloon.OnPressButtonContainer = () => presses++;
        balloon.Get(Parking_Boost)!.Node.Active = true;
        Game.Frames(2);
        // Starts inside the balloon's drawn rectangle, which need not be centred on the marker.
        Vector2 from = balloon.rectTr_iconBalloon.ScreenRect.Centre;
        Vector3 ground = CameraManager.EndPosHypotenuse;

        Game.Drag(from, from + new Vector2(pixels, 0)).Wait(1);

        // Looking at the origin, 200 pixels of drag carry the ground some 13 units.
        float moved = Vector3.Distance(ground, CameraManager.EndPosHypotenuse);
        // Comparisons bind tighter than equality, so this asks whether a drag happened exactly
        // when the camera moved by more than 5 units.
        Assert.True(pixels > 0 == moved > 5, $"The camera moved {moved:0.00} units when the balloon was {press}.");
        Assert.True(opened == presses, $"The balloon opened {presses} times when it was {press}.");
    }

    /// <summary>
    /// One image serves as both the icon and its front, which is enough as these tests never look
    /// at the picture.
    /// </summary>
    private static RectNode Icon(UIData.IconType type) => new RectNode().With(
        new Image().As(out var image), new IconElementComponent { typeIcon = type, img_icon = image, img_icon_front = image });
}
