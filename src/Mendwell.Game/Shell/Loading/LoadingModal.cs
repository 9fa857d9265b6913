namespace Service;

public static class LoadingModal
{
    /// <summary>Where the bar stands, not where it is heading. 0 without a loading screen.</summary>
    public static float Get_CurrentProgress => Middleware<float>.Invoke_Publish(Key.LoadingModal_GetProgress);

    public static IEnumerator? Display() => Middleware.Invoke_IEnumerator(Key.LoadingModal_Display);

    public static IEnumerator? Fade() => Middleware.Invoke_IEnumerator(Key.LoadingModal_Fade);

    public static void Set_TargetProgress(float progress) => Middleware<float>.Invoke_Publish(Key.LoadingModal_SetProgress, progress);
}
