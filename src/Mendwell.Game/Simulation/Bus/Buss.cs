/*
 * Looks the bus manager up by its key at each access and keeps no reference.
 */
namespace Service;

public static class Buss
{
    public static BussManager Manager => Key.BussManager.Dispatch<BussManager>()!;
}
