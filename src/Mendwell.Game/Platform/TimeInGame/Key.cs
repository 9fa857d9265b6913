/*
 * Names for setting the absence limit and announcing that it was reached.
 */
namespace ZKT.TimeInGame;

public static class Key
{
    public const string SetLimit = "TimeInGame_SetLimit";
    public const string OnLimitSurpass = "TimeInGame_OnLimitSurpass";
}
