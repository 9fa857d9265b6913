namespace Mendwell.Engine;

/// <summary>A character as it is shown: its weight, the colour of any tag around it, and its width in font sizes.</summary>
internal readonly record struct Letter(char Character, FontWeight Weight, Color? Color)
{
    public float Advance { get; } = Character == '\n' ? 0 : Typeface.Of(Weight).Advance(Character);

    public bool LooksLike(Letter other) => Weight == other.Weight && Color == other.Color;
}
