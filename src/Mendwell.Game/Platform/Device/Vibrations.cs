namespace Service;

public static class Vibrations
{
    /// <summary>Does nothing when the player has switched vibration off.</summary>
    public static void Vibrate(long milliseconds)
    {
        if (!Data.Get.isVibrationDisabled)
            Vibration.Vibrate(milliseconds);
    }
}
