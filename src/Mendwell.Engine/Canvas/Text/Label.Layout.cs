namespace Mendwell.Engine;

public partial class Label
{
    public string PlainText => Text;

    public bool Overflows => false;

    public float FittedFontSize => FontSize;

    internal float Measure(int axis) => axis == 0 ? Text.Length * FontSize * 0.6f : FontSize * LineHeight;

    protected internal override void Draw(in DrawContext context) => TextChanged?.Invoke();

    private void Restyle<T>(ref T setting, T value) => SetAndLayOut(ref setting, value);
}
