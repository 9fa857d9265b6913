/*
 * One function store per combination of key, parameter and result types.
 */
namespace Halvern.Relayor.Core.Internal;

internal static class RelayParamReturn<TKey, TParam, TReturn> where TKey : notnull
{
    public static readonly FuncRelayParam<TKey, TParam, TReturn> relay_func_param = new();
}
