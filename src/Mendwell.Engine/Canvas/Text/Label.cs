namespace Mendwell.Engine;

/// <summary>Text that understands <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb&gt;</c>, wraps, and shrinks to fit.</summary>
public partial class Label : Graphic
{
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;

            Restyle(ref field, value);
            if (TextChanged is not null)
                Runtime.Get<LayoutQueue>().Announce(this);
        }
    } = "";

    public float FontSize { get; set => Restyle(ref field, value); } = 36;

    /// <summary>The size it may shrink to in order to fit its rectangle; 0 never shrinks.</summary>
    public float MinFontSize { get; set => Restyle(ref field, value); }

    public FontWeight Weight { get; set => Restyle(ref field, value); } = FontWeight.Bold;

    public Vector2 Alignment { get; set => Restyle(ref field, value); } = Align.Centre;

    public bool Wrap { get; set => Restyle(ref field, value); }

    /// <summary>Off shows tags as they are typed.</summary>
    public bool RichText { get; set => Restyle(ref field, value); } = true;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; set => Restyle(ref field, value); } = 1.2f;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows only the first characters, each where it will stand in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Raised at the end of a frame in which the text changed, before it is drawn.</summary>
    public event Action? TextChanged;

    internal void RaiseTextChanged() => Log.Guard(TextChanged);
}
