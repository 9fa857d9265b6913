namespace Mendwell.Engine;

internal sealed class SvgSprite(string svg) : Sprite
{
    public string Svg => svg;
}
