/*
 * Builds a full-screen ad that needs no picture from outside the game. Build lays a sky, a stage,
 * a road and a row with the countdown, a hint and the skip button into a poster that starts
 * hidden, over a plain ground. Ring and Street make the two larger pictures. The constants are
 * shared between them and Build, so that the stage keeps clear of the row above and the road
 * below.
 */
using static Mendwell.Content.Kit;
using static Mendwell.Content.OfferArt;

namespace Mendwell.Content;

/// <summary>The game's own poster: its staff in a ring of its departments, and an ambulance that crosses in the time it takes.</summary>
internal static class PosterScreen
{
    /// <summary>
    /// From the ring's centre to the centre of each department's card.
    /// </summary>
    private const float RingRadius = 395;
    private const float RoadHeight = 170;
    /// <summary>
    /// The hint's row starts 32 below the top and is 120 high, so the stage begins at 152. Change
    /// these along with the row in Build.
    /// </summary>
    private const float HintBottom = 32 + 120;
    /// <summary>
    /// Leaves 750 on each side of the centre: the wordmark, 220 high at 630, reaches up to 740.
    /// </summary>
    private const float StageHeight = 1500;

    private static readonly Plate Sky = new() { Fill = Color.Hex(0x2b6fd0), FillBottom = Color.Hex(0x4fd8c0) };

    public static Node Build()
    {
        var poster = new PosterAd
        {
            obj_poster = Pile().Named("Poster").Stretched().Hidden(),
            text_countdown = Figure(46).Named("Countdown").Stretched(),
            img_countdown = Pile().Stretched()
                .Add(new Image { Sprite = Plates.Pill, Color = Palette.Yellow, FillMode = FillMode.Clockwise }),
            btn_close = CloseButton().Named("Skip"),
        };
        // The clockwise fill lies under a pill that is inset by 14, so only its rim shows, as a
        // ring around the number.
        RectNode dial = Pile(poster.img_countdown, Pile(poster.text_countdown).Stretched(14).On(Plates.Pill))
            .Sized(108, 108).On(Plates.Pill, Palette.Ink.WithAlpha(0.4f));

        // Between the hint and the road, drawn smaller where the column is short.
        RectNode stage = Pile(
            Ring().Anchored(Align.Centre, 0, -30),
            Icon(Icons.Wordmark).Anchored(Align.Centre, 0, 630).Sized(820, 220).With(PopIn()),
            Display(68).Says("poster_slogan").Anchored(Align.Centre, 0, -630).Sized(980, 190).With(PopIn(1.4f))).Sized(1080, StageHeight);
        poster.obj_poster.With(
            Pile().OverWindow().On(Sky),
            Pile(stage).Stretched(new Insets(0, HintBottom, 0, RoadHeight)).With(new ScaleToFit()),
            Street(),
            Row(dial, Lettering(34).Left().Says("poster_hint").Flexible(), poster.btn_close).Spaced(24).Across(1, 120, -32, 36));

        // PosterAd is put on the node that Show returns rather than on obj_poster, which it holds
        // and which starts hidden.
        var screen = new AdsModalManager { img_bg = new RectNode("Ground").OverWindow().Add<Image>(), poster = poster };
        return new ScreenFrame(SortOrders.Ad).Show(screen, screen.img_bg, poster.obj_poster).With(poster);
    }

    private static RectNode Ring()
    {
        // Later parts are drawn in front, so the doctor stands before the receptionist and the
        // patient.
        RectNode ring = Pile(
            Rays(1500, Color.White.WithAlpha(0.7f)),
            Sparkling(Glitter with { Area = new Vector3(1000, 1200, 0), Rate = 10 }),
            Pile().Sized(580, 580).On(Plates.Pill, Color.White.WithAlpha(0.35f)),
            Prop(Icons.Heart, 130, 0, 185, delay: 0.5f),
            Prop(Icons.Receptionist, 250, -150, 10, 6),
            Prop(Icons.Patient, 250, 150, 10, -6),
            Prop(Icons.Doctor, 330, 0, -60));
        // The sine goes to x and the cosine to y, so the cards start at the top and run clockwise:
        // of 8, card 0 is at (0, 395) and card 2 at (395, 0). Each pops in 0.1 seconds after the
        // one before.
        for (int i = 0; i < Palette.Departments.Count; i++)
        {
            (float x, float y) = MathF.SinCos(MathF.Tau * i / Palette.Departments.Count);
            ring.With(Pile(Icon(Icons.Department(i)).Stretched(new Insets(24, 20, 24, 28))).On(Plates.Card)
                .Anchored(Align.Centre, x * RingRadius, y * RingRadius).Sized(160, 164).With(PopIn(0.2f + i * 0.1f)));
        }

        return ring;
    }

    // Wider than any window, so that it runs from edge to edge.
    private static RectNode Street()
    {
        const int Dashes = 20;
        const float Pitch = 200;
        // Two times 20 dashes at a pitch of 200 make a street 8000 wide.
        RectNode street = Pile(Pile().Across(1, 16).On(null, Palette.Paper))
            .Anchored(Align.Bottom).Sized(2 * Dashes * Pitch, RoadHeight).On(null, Palette.Road);
        // From -20 to 19, which places 40 dashes from -4000 to 3800.
        for (int i = -Dashes; i < Dashes; i++)
            street.With(Pile().Anchored(Align.Centre, i * Pitch, -20).Sized(100, 12).On(Plates.Pill));

        // The shift grows from 0 to 840, so the ambulance goes from -420 to 420, as far right of
        // the middle as it began left of it.
        Feedback drive = Feedback.Moving(PosterAd.Seconds, share => new Vector3(840 * share, 0, 0));
        // The street is inside the hidden poster, so the drive begins when the poster is shown and
        // keeps time with it.
        drive.PlaysOnEnable = true;
        return street.With(Pile(Icon(Icons.Ambulance, 200).With(Bob(3, 0.35f))).Anchored(Align.Centre, -420, 26).With(drive));
    }
}
