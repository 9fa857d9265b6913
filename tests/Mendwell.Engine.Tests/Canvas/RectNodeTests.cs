/*
 * Checks how canvas boxes map to window pixels, and how pixels map back to canvas positions. Each
 * test builds boxes under a screen, capturing with As the ones it asks about, then changes the
 * window, the camera or the parent and compares pixel positions.
 */
namespace Mendwell.Engine.Tests;

public sealed class RectNodeTests : CanvasTest
{
    [Theory]
    [InlineData(540, 960, 0, 540)]
    [InlineData(1920, 1080, 580.3125f, 1339.6875f)]
    [InlineData(768, 1024, 24, 744)]
    [InlineData(540, 1200, 0, 540)]
    public void Screens_keep_a_centred_column_while_backdrops_fill_the_window(float width, float height, float left, float right)
    {
        // The column is at most 45/64 of the height: 1080 gives 759.375, which leaves (1920 -
        // 759.375) / 2 = 580.3125 on the left. A window narrower than that, such as 540 by 960, is
        // filled edge to edge.
        Screen(Box().Stretched().As(out var column).With(Box().OverWindow().As(out var backdrop)));
        Host.Device.ScreenSize = new Vector2(width, height);
        Host.Step();

        AssertNear(new Vector2(left, 0), column.ScreenRect.Min);
        AssertNear(new Vector2(right, height), column.ScreenRect.Max);
        AssertNear(Vector2.Zero, backdrop.ScreenRect.Min);
        AssertNear(new Vector2(width, height), backdrop.ScreenRect.Max);
    }

    [Fact]
    public void A_world_position_maps_back_to_its_pixel_in_the_frame_the_camera_moves()
    {
        OrthoCamera camera = AddCamera();
        Screen(Box().Anchored(Align.TopLeft, 100, -60).As(out var icon));
        // A canvas unit is half a pixel here: 100 across gives x = 50, and 60 down from the top at
        // 960 gives y = 930.
        AssertNear(new Vector2(50, 930), camera.WorldToScreen(icon.Position).AsVector2());

        camera.Node.Position += new Vector3(30, 0, -7);
        camera.Size = 40;
        AssertNear(new Vector2(50, 930), camera.WorldToScreen(icon.Position).AsVector2());

        // The same scale inverted: 200 / 0.5 = 400 and (900 - 960) / 0.5 = -120.
        icon.Position = camera.ScreenToWorld(new Vector3(200, 900, 10));
        AssertNear(new Vector2(400, -120), icon.AnchoredPosition);
    }

    [Fact]
    public void Moving_to_another_canvas_can_keep_the_place_on_screen()
    {
        AddCamera();
        RectNode target = Box(200, 100).Anchored(Align.BottomLeft, 40, 80).With(Box().Stretched().As(out var touchArea));
        target.LocalScale = new Vector3(2);
        Screen(target);

        touchArea.SetParent(Screen(), keepWorldPose: true);

        AssertNear(new Vector2(20, 40), touchArea.ScreenRect.Min);
        AssertNear(new Vector2(220, 140), touchArea.ScreenRect.Max);
    }
}
