namespace Mendwell;

public interface IText
{
    Color color { get; set; }

    string text { get; set; }

    TextMaterial material { get; set; }

    FontWeight font { get; set; }
}

/// <summary>How letters are finished. The default has no outline.</summary>
public readonly record struct TextMaterial(float Outline, Color OutlineColor);
