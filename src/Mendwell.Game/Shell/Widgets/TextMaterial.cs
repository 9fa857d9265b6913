namespace Mendwell;

/// <summary>How letters are finished. The default has no outline.</summary>
public readonly record struct TextMaterial(float Outline, Color OutlineColor);
