/*
 * Forwards text requests to TranslateSystem with their arguments, and money requests, which yield
 * null for every amount.
 */
namespace Service;

public static partial class Translate
{
    public static string Text(string key, params ReadOnlySpan<object?> args) => TranslateSystem.Translate(key, args);

    public static string? Money(double money) => TranslateSystem.TranslateMoney(money);
}
