/*
 * One parameterless function store per pair of key and result types.
 */
namespace Halvern.Relayor.Core.Internal;

internal static class RelayReturn<TKey, TReturn> where TKey : notnull
{
    public static readonly FuncRelay<TKey, TReturn> relay_func = new();
}
