/*
 * Publishes the interstitial reset key, which the ad screen triggers on completion.
 */
namespace Service;

public static class Intersitials
{
    public static void Reset() => Middleware.Invoke_Publish(Key.Intersitials_Reset);
}
