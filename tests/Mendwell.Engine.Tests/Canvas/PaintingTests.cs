/*
 * Checks what canvases look like by painting them into a bitmap and reading single pixels.
 * CanvasPainter fills a list of stamps, and Paint replays them with Skia on a black ground, so
 * black means that nothing was drawn there. Canvas sizes are twice the pixel sizes that the checks
 * use.
 */
using SkiaSharp;

namespace Mendwell.Engine.Tests;

public sealed class PaintingTests : CanvasTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Sprite RedSquare = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#f00"/></svg>""");

    [Theory]
    [InlineData(FillMode.LeftToRight, "#.#.")]
    [InlineData(FillMode.RightToLeft, ".#.#")]
    [InlineData(FillMode.BottomToTop, "..##")]
    [InlineData(FillMode.Clockwise, ".#..")]
    [InlineData(FillMode.Bar, "#.#.")]
    public void A_fill_shows_its_share_of_the_quarters(FillMode mode, string expected)
    {
        Screen(Box(200, 200).With(new Image { Sprite = RedSquare, Fill = 0.3f, FillMode = mode }));
        using SKBitmap shot = Paint();

        (int X, int Y)[] corners = [(230, 440), (310, 440), (230, 520), (310, 520)];
        Assert.Equal(expected, string.Concat(corners.Select(at => shot.GetPixel(at.X, at.Y) == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void A_plate_keeps_its_corners_and_lip_at_any_size()
    {
        var plate = new Plate { Radius = 40, Lip = 20, LipColor = Blue };
        Screen(Box().Anchored(Align.TopLeft).As(out var card).With(new Image { Sprite = plate }));
        foreach ((int width, int height) in new[] { (60, 70), (500, 900) })
        {
            // Doubled because the loop counts in pixels.
            card.Size = new Vector2(width, height) * 2;
            using SKBitmap shot = Paint();
            // In pixels the radius is 20 and the lip 10. The points lie outside the rounded
            // corner, on the edge just below it, on either side of where the lip begins, on the
            // lip's last row and just past the plate.
            Assert.Equal(
                [SKColors.Black, SKColors.White, SKColors.White, SKColors.Blue, SKColors.Blue, SKColors.Black],
                [shot.GetPixel(width - 3, 2), shot.GetPixel(width - 1, 21), shot.GetPixel(30, height - 11), shot.GetPixel(30, height - 10),
                    shot.GetPixel(30, height - 1), shot.GetPixel(30, height)]);
        }
    }

    [Fact]
    public void Groups_fade_masks_clip_and_sort_order_puts_the_world_in_front()
    {
        OrthoCamera camera = AddCamera();
        RectNode icon = Place(Box(1, 1).With(new Canvas { Mode = CanvasMode.World, SortOrder = 1 }, new Image { Color = Blue }));
        (icon.Position, icon.Rotation) = (camera.ScreenToGround(new Vector2(270, 500)), camera.Node.Rotation);
        RectNode window = Box(200, 200).With(new Mask(), new CanvasGroup { Alpha = 0.5f }, Box(900, 900).With(new Image()));
        Screen(new CanvasGroup { Alpha = 0.8f }, window);

        using SKBitmap shot = Paint();
        // The icon was placed 500 from the bottom, which is row 460 from the top. Row 500 shows
        // white at 0.8 times 0.5, which is 0.4 of 255 or 102. Row 540 is below the mask's edge at
        // 530.
        Assert.Equal([SKColors.Blue, new(102, 102, 102), SKColors.Black], new[] { 460, 500, 540 }.Select(y => shot.GetPixel(270, y)));

        // The icon is not on this layer, so the group behind it shows at the same pixel.
        camera.CullingMask = Layers.UI;
        using SKBitmap culled = Paint();
        Assert.Equal(new SKColor(102, 102, 102), culled.GetPixel(270, 460));
    }

    [Fact]
    public void A_label_is_drawn_afresh_when_its_look_changes()
    {
        // The tag's colour outranks the label's, so the first letter follows Color and the second
        // stays blue until the tag is gone.
        var label = new Label { Text = "H<color=#0000ff>H</color>", FontSize = 100, Color = Red, VisibleCharacters = 1 };
        Screen(Box(400, 200).With(label));
        Assert.Equal((true, false), Shows());

        label.VisibleCharacters = 2;
        Assert.Equal((true, true), Shows());

        label.Color = Color.White;
        Assert.Equal((false, true), Shows());

        label.Text = "HH";
        Assert.Equal((false, false), Shows());

        (bool Red, bool Blue) Shows()
        {
            using SKBitmap shot = Paint();
            SKColor[] pixels = shot.Pixels;
            return (pixels.Contains(SKColors.Red), pixels.Contains(SKColors.Blue));
        }
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        AddCamera();
        RectNode content = Box().Across(1, 0).With(new ColumnLayout(), new ContentFitter { Height = true },
            Box(0, 80).With(new Button(), new Image { Sprite = new Plate(), Color = Red }, new Label { Text = "a", Outline = 2 }),
            Box(80, 80).With(new Image { Sprite = RedSquare, Fill = 0.4f, FillMode = FillMode.Clockwise, Greyscale = true }));
        Screen(Box(400, 400).With(new Mask(), new ScrollView { Content = content }, content));
        Screen();
        List<Stamp> stamps = [];

        // The first frames fill the caches, and the runtime may itself allocate in any one of the others.
        Assert.Contains(0, Enumerable.Range(0, 10).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            // Clearing keeps the list's capacity, so the measurement does not count its growth.
            stamps.Clear();
            CanvasPainter.Paint(stamps);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    /// <summary>Twice, because a graphic that has just changed size is drawn roughly for one frame.</summary>
    private SKBitmap Paint()
    {
        List<Stamp> stamps = [];
        for (int i = 0; i < 2; i++)
        {
            Host.Step();
            stamps.Clear();
            CanvasPainter.Paint(stamps);
        }

        var shot = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(shot);
        canvas.Clear(SKColors.Black);
        foreach (Stamp stamp in stamps)
        {
            // Undoes this stamp's clip and matrix at the end of the pass, or clips would pile up
            // from stamp to stamp.
            using var restore = new SKAutoCanvasRestore(canvas);
            using var paint = new SKPaint { Color = stamp.Ink.Tint.ToSkia() };
            // Set before the matrix, because Skia transforms a clip by the matrix in force and
            // this one is in window pixels.
            canvas.ClipRect(stamp.Clip);
            canvas.SetMatrix(stamp.Matrix);
            // A stamp without a picture is a plain rectangle in its tint.
            if (stamp.Picture is null)
                canvas.DrawRect(stamp.Target, paint);
            else
                canvas.DrawImage(stamp.Picture, stamp.Source, stamp.Target, SKSamplingOptions.Default, paint);
        }

        return shot;
    }
}
