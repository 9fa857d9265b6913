/*
 * Lets code read and restyle text without knowing its class.
 */
namespace Mendwell;

public interface IText
{
    Color color { get; set; }

    string text { get; set; }

    TextMaterial material { get; set; }

    FontWeight font { get; set; }
}
