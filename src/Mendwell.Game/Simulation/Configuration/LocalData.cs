namespace Mendwell;

/// <summary>The game's static data. A feature with a table of its own adds it in a file in its own folder.</summary>
public sealed partial class LocalData
{
    public const string PER_MIN = "/min";

    public GeneralScriptableData data_generalScriptable = null!;

    /// <summary>The reception included.</summary>
    public DepartmentData[] data_departments = [];
    public UIData ui = new();
    public MaterialData material = null!;
    public PrefabsData prefabs = new();
    public AudioData audio = new([]);
    public QuestData quest = new();
    public AnimatorController runtimeAnimCtrl_human = null!;
    public AnimatorController runtimeAnimCtrl_humanDecoration = null!;
    public EpicBuffData epicBuff = new();
    public BlockTimeData blockTime = new();

    public WorldData[] data_worlds => field ??= data_generalScriptable.listEnum_world.Values;

    public WorldData CurrentWorld => data_worlds[Math.Min(Service.Data.Get.CurrentWorld, data_worlds.Length - 1)];

    public DepartmentData Department(DepartmentData.Type type)
    {
        foreach (DepartmentData department in data_departments)
        {
            if (department.type == type)
                return department;
        }

        throw new KeyNotFoundException($"The configuration has no {type}.");
    }
}
