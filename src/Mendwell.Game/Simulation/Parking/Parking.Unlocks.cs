/*
 * Moves the world on to its next car park, then announces it.
 */
namespace Service;

public static partial class Parking
{
    public static void Change_NextParking(BlockTimeItemModel model)
    {
        World.Get.NextPart(WorldParts.Parking);
        Middleware.Invoke_Publish(Key.OnParking_LevelUp);
    }
}
