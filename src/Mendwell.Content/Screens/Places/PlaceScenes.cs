namespace Mendwell.Content;

/// <summary>The sheets on which the money is spent.</summary>
public static class PlaceScenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SceneData.DepartmentModal, DepartmentSheet.Build);
        catalogue.AddScene(SceneData.ReceptionModal, ReceptionSheet.Build);
        catalogue.AddScene(SceneData.ParkingModal, ParkingSheet.Build);
    }
}
