namespace Mendwell.Engine;

public partial class Label
{
    // Keeps a text that was given exactly its own width from wrapping or shrinking over a rounding error.
    private const float Slack = 0.5f;

    private static readonly TextLines Trial = new();

    private readonly List<Letter> letters = [];
    private readonly TextLines lines = new();
    private bool lettersAreStale = true;
    private float naturalWidth;
    private (float Width, float Height)? measured;
    private Vector2? fittedTo;
    private float fittedSize;
    private bool overflows;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Letters.Select(letter => letter.Character));

    /// <summary>Whether the text is too large for the rectangle even at its smallest size. It is drawn all the same.</summary>
    public bool Overflows => Fitted.overflows;

    public float FittedFontSize => Fitted.fittedSize;

    private List<Letter> Letters
    {
        get
        {
            if (!lettersAreStale)
                return letters;

            lettersAreStale = false;
            Markup.Read(Text, Weight, RichText, letters);
            Trial.Break(letters, float.PositiveInfinity);
            naturalWidth = Trial.Widest * FontSize;
            return letters;
        }
    }

    private Label Fitted
    {
        get
        {
            if (fittedTo == RectNode.Size)
                return this;

            fittedTo = RectNode.Size;
            float smallest = MinFontSize > 0 ? MathF.Min(MinFontSize, FontSize) : FontSize;
            fittedSize = FontSize;
            while ((overflows = !FitsAt(fittedSize)) && fittedSize > smallest)
                fittedSize = MathF.Max(fittedSize - 1, smallest);
            pictureIsStale = true;
            return this;
        }
    }

    /// <summary>The width of the unwrapped text, or the height of the text at the present width. Neither is shrunk.</summary>
    internal float Measure(int axis)
    {
        List<Letter> shown = Letters;
        if (axis == 0)
            return naturalWidth;

        if (measured?.Width != RectNode.Width)
        {
            Trial.Break(shown, Room(FontSize));
            measured = (RectNode.Width, Trial.Lines.Count * LineHeight * FontSize);
        }

        return measured.Value.Height;
    }

    protected override void OnEnable() => RectNode.InvalidateLayout();

    private float Room(float size) => Wrap ? (RectNode.Width + Slack) / size : float.PositiveInfinity;

    private bool FitsAt(float size)
    {
        lines.Break(Letters, Room(size));
        float height = ((lines.Lines.Count - 1) * LineHeight + MathF.Min(LineHeight, 1)) * size;
        return letters.Count == 0 || (lines.Widest * size <= RectNode.Width + Slack && height <= RectNode.Height + Slack);
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (SetAndLayOut(ref setting, value))
            (lettersAreStale, measured, fittedTo) = (true, null, null);
    }
}
