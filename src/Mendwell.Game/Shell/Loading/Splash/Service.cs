/*
 * Asks Splash_Module for a fade routine through the middleware.
 */
namespace ZKT.Splash;

public static class Service
{
    public static IEnumerator? Display() => Middleware.Invoke_IEnumerator(Key.Display);

    public static IEnumerator? Fade() => Middleware.Invoke_IEnumerator(Key.Fade);
}
