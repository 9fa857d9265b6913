namespace Mendwell;

/// <summary>Marks a node that holds text.</summary>
public class TextComponent : Component;
