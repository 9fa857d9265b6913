/*
 * Names the requests that Splash_Module answers with its fades.
 */
namespace ZKT.Splash;

public static class Key
{
    public const string Display = "Splash_Display";
    public const string Fade = "Splash_Fade";
}
