/*
 * On creation it registers itself as the singleton, then hands the configuration's local tables to
 * the data system; the order matters because the second step reads through `instance`.
 */
namespace Mendwell;

/// <summary>Brings the configuration into the game.</summary>
public sealed class Data_GeneralScriptableData : Module
{
    public static Data_GeneralScriptableData? instance;

    public required GeneralScriptableData generalScriptableData;

    static Data_GeneralScriptableData() => Runtime.AtLaunch(() => instance = null);

    protected override void OnCreate()
    {
        Supply.Singleton(this, ref instance);
        DataSystem.instance.OnTables(instance.generalScriptableData.local);
    }

    protected override void OnSubscription(bool condition) { }
}
