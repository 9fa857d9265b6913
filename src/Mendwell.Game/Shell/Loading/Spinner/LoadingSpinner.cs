/*
 * Asks the spinner module for its fades, which the caller runs as routines.
 */
namespace Service;

public static class LoadingSpinner
{
    public static IEnumerator? Display() => Middleware.Invoke_IEnumerator(ZKT.LoadingSpinner.Key.Display);

    public static IEnumerator? Fade() => Middleware.Invoke_IEnumerator(ZKT.LoadingSpinner.Key.Hide);
}
