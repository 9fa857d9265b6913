/*
 * Gives the callback of a new console slider its control.
 */
namespace Mendwell;

public sealed class SliderItem : Component
{
    public required Slider Slider { get; set; }
}
