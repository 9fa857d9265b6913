namespace Service;

public static class Buss
{
    public static BussManager Manager => BussManager.BusKey.Dispatch<BussManager>()!;
}
