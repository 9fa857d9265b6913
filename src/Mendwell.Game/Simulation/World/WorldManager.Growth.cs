/*
 * Moves the save forward by a level, a parking or a whole world, then has the view follow. For a
 * level, NextPart raises the number, saves and starts a load that reads the saved number, so the
 * raise must come first. A new world instead resets the progress and restarts the scenes.
 */
namespace Mendwell;

public sealed partial class WorldManager
{
    public void NextPart(WorldParts part)
    {
        ref SavedData saved = ref Service.Data.Get;
        switch (part)
        {
            case WorldParts.Level:
                // Stops at the world's MaxLevel: at the top, the same level is saved and loaded
                // again.
                saved.currentLevel = Math.Min(saved.currentLevel + 1, Service.Local.Get.CurrentWorld.MaxLevel);
                Service.Data.Save();
                StartRoutine(LoadLevelAsync());
                Service.Tutorial.Check_OnChangeDepartmentLevel_Tutorial();
                break;
            case WorldParts.Parking:
                saved.currentParking = Math.Min(saved.currentParking + 1, Service.Parking.LastLevel);
                Service.Data.Save();
                StartRoutine(LoadParkingAsync());
                break;
            case WorldParts.Environment:
                MoveToNextWorld();
                break;
        }
    }

    private void MoveToNextWorld()
    {
        UIFollowComponent.ArriveAll();
        Node.Scene!.Roots[0].Active = false;

        ref SavedData saved = ref Service.Data.Get;
        saved.currentParking = saved.currentLevel = saved.currentParkingBoost = saved.InGameSeconds_ImproveWorld = 0;
        Service.BlockTime.Remove(Data_BlockTime.Type.new_department);
        // Rebuilt from the type alone, so no other value is passed on to the next world.
        saved.departments = [.. saved.departments.Select(department => new SavedData.Department(department.type))];
        saved.__SetCurrency(0);
        Service.Quest.HandleWhen_Previous_ChangeWorld();
        // Stays on the last index: with 5 worlds, 4 remains 4.
        saved.currentWorld = Math.Min(saved.currentWorld + 1, Service.Local.Get.data_worlds.Length - 1);
        Service.Data.Save();

        Service.Quest.HandleQuestProgress_OnChangeWorld_Post();
        Service.Tutorial.Check_OnChangeWorld_Tutorial();
        Service.Quest.HandleWhen_Post_ChangeWorld();
        Service.Data.SaveWitouthNotify();
        SceneLoader.Restart();
    }
}
