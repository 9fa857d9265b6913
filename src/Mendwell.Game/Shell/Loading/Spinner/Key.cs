/*
 * Names the requests that LoadingSpinner sends and LoadingSpinner_Module answers.
 */
namespace ZKT.LoadingSpinner;

public static class Key
{
    public const string Display = "LoadingSpinner_Display";
    public const string Hide = "LoadingSpinner_Hide";
}
