namespace Mendwell.Content;

/// <summary>Every department's room at every tier, and its unstaffed one. Each is a single shared mesh.</summary>
public static class Rooms
{
    public const int Tiers = 5;

    public static void Register(Catalogue catalogue)
    {
        foreach (int department in Enumerable.Range(0, FloorPlan.Wards))
        {
            catalogue.AddTemplate($"D{department}_Locked", () => Unstaffed(department));
            foreach (int tier in Enumerable.Range(0, Tiers))
                catalogue.AddTemplate($"D{department}_T{tier}", () => Staffed(department, tier));
        }
    }

    public static Node Staffed(int department, int tier) => Room($"D{department}_T{tier}", kit =>
    {
        var style = new RoomStyle(department, tier);
        kit.Walls(style.Pale, style.Colour, RoomStyle.White).Floor(style.Colour.Lighter(0.75f));
        kit.Push(style.Layout.Patient, style.Layout.PatientYaw);
        if (department is 0 or 3 or 6 or 9 or 10)
            kit.Box(default, new(2.6f, 1.3f, 5), style.Colour, 0.2f);
        else if (department != 8)
            kit.Box(new(0, 0, -1), new(2, 0.9f, 1.6f), style.Colour, 0.2f);
        kit.Pop();
    });

    public static Node Unstaffed(int department) => Room($"D{department}_Locked", kit => kit
        .Walls(Palette.Paper, Palette.Disabled, RoomStyle.White).Floor(Palette.Disabled).Box(default, new(2, 2, 2), RoomStyle.Wood));

    private static Node Room(string key, Action<MeshKit> furnish)
    {
        Node room = Model.Shared(key, kit => furnish(kit.Surface(Materials.Indoors))).ToNode(key);
        foreach (NavArea obstacle in RoomShell.Obstacles())
            room.With(obstacle);
        return room;
    }
}
