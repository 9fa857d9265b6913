/*
 * Passes splash requests on to the splash module's own service.
 */
namespace Service;

public static class Splash
{
    public static IEnumerator? Display() => ZKT.Splash.Service.Display();

    public static IEnumerator? Fade() => ZKT.Splash.Service.Fade();
}
