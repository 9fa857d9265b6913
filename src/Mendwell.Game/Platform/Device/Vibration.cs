/*
 * Passes a vibration to the device, capping lengths beyond int's range: 3,000,000,000 becomes
 * 2,147,483,647 instead of wrapping to a negative number.
 */
namespace Mendwell;

public static class Vibration
{
    public static void Vibrate(long milliseconds) => App.Device.Vibrate(int.CreateSaturating(milliseconds));
}
