namespace Service;

public static partial class Parking
{
    public static void Change_NextParking(BlockTimeItemModel model)
    {
        Middleware<WorldParts>.Invoke_Publish(Key.World_Manager_NextPart, WorldParts.Parking);
        Middleware.Invoke_Publish(Key.OnParking_LevelUp);
    }
}
