/*
 * Sets the absence limit in minutes, and adds or removes callbacks for a return after it, through
 * Middleware.
 */
namespace Service;

public static class TimeInGame
{
    public static void SetLimit(float minutesLimit) => Middleware<float>.Invoke_Publish(Data_Key.TimeInGame_SetLimit, minutesLimit);

    public static void Subscribe_OnSurpass(bool condition, Action callback) =>
        Middleware.Subscribe_Publish(condition, Data_Key.TimeInGame_OnLimitSurpass, callback);
}
