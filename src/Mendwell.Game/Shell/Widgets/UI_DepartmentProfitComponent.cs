namespace Mendwell;

/// <summary>The caption of the department that earns most, or least.</summary>
public sealed class UI_DepartmentProfitComponent : Component
{
    public _Type opt;
    public required TextUI text;

    public enum _Type
    {
        Best,
        Worst,
    }

    protected override void OnStart()
    {
        if (opt is _Type.Best or _Type.Worst)
            text.text = Service.Translate.Text(opt == _Type.Best ? "profit_best" : "profit_worst");
    }
}
