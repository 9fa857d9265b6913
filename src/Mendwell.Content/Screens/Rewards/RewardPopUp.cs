using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The mystery box on a stage of its own. It has no exit, so a pack cannot be lost.</summary>
public static class RewardPopUp
{
    private const float CardsAt = 170;
    private const int MostInRow = 3;
    private const int MostRows = 2;

    private static readonly Plate Backdrop = new() { Fill = Color.Hex(0x241a5c), FillBottom = Color.Hex(0x6a3fb5) };

    public static Node Build()
    {
        var box = new MysteryBox();
        // The title and the cards keep to the top and the button to the bottom, so that a short column still has room for all three.
        RectNode cards = Pile().Named("Cards").Anchored(Align.Top, 0, CardsAt - Canvas.Reference.Y / 2);
        RectNode bursts = Pile();
        TextUI open = Lettering(54).OneLine(), collect = Lettering(54).OneLine();
        Button openButton = Footer("Open", Tone.Yellow, open).With(Pulse());
        Button collectButton = Footer("Collect", Tone.Green, collect).With(PopIn());
        Timeline opening = new Timeline()
            .Call(Rattle)
            .Then(0.75f, share => box.Pose(MathF.Max(share, 0.01f), 0))
            .Call(Burst)
            .Then(0.6f, share => box.Pose(1, share))
            .And(0.9f, share => Deal(cards, share))
            .Call(() => collectButton.Node.Active = true);

        var frame = new ScreenFrame { HidesWorld = true };

        // Until it has faded in, by when the packs are in the box.
        frame.Group.Interactable = false;
        var screen = new PopUpRewardModal
        {
            animCtrl_sequencer_misteryBox = frame.Add(new Feedback(opening)),
            obj_misteryBox = box,
            obj_listBenefits = cards,
            tr_listBenefits = cards,
            btn_open_area = box.Area,
            btn_open_misteryBox = openButton,
            text_open_misteryBox = open,
            btn_collect = collectButton,
            text_collect = collect,
            lockCamera = true,
        };
        return frame.Show(
            screen,
            Pile().OverWindow().On(Backdrop),
            Rays(1700, Palette.Yellow.WithAlpha(0.55f)).Anchored(Align.Centre, 0, 40).Sized(1700, 1700),
            Pile(Twinkles.Rising(1000, 1400, rate: 16)),
            Display(84).Says("reward_title").Tinted(Palette.Yellow).Anchored(Align.Top, 0, -175).Sized(1000, 130).With(PopIn(0.1f)),
            box, bursts, cards, openButton, collectButton);

        void Rattle()
        {
            openButton.Node.Active = false;
            Service.Audio.Play(GeneralSounds._30_Sonidos_Ofertas);
        }

        void Burst()
        {
            cards.Active = true;
            Confetti.Grand.Create(bursts);
            Service.Audio.Play(GeneralSounds._37_Party_Horn);
        }
    }

    private static Button Footer(string name, Tone tone, TextUI label) =>
        PushButton(name, tone, label).Anchored(Align.Bottom, 0, 122).Sized(600, 156);

    /// <summary>The cards leave the box one after another for their places, in rows that are centred and evenly filled.</summary>
    private static void Deal(RectNode cards, float share)
    {
        const float Flight = 0.55f;
        int count = cards.Children.Count;
        int rows = Math.Max(1, (count + MostInRow - 1) / MostInRow);
        int columns = (count + rows - 1) / rows;
        float scale = rows > MostRows ? MostRows / (float)rows : rows == 1 && columns < MostInRow ? 1.35f : 1;
        for (int i = 0; i < count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            int inRow = Math.Min(columns, count - row * columns);
            var place = new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * (RewardCards.Size + new Vector2(Gap)) * scale;
            float flown = Ease.OutBack(Maths.Clamp01((share - (1 - Flight) * i / count) / Flight));
            var card = (RectNode)cards.Children[i];
            card.AnchoredPosition = Vector2.Lerp(new Vector2(0, -CardsAt), place, flown);
            card.LocalScale = new Vector3(flown * scale);
            card.LocalRotation = Maths.Euler(0, 0, 40 * (1 - flown));
        }
    }
}
