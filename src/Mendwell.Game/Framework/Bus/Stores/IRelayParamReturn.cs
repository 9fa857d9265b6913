/*
 * Dispatch with one parameter and a result that may be null.
 */
namespace Halvern.Relayor.Core.Internal;

internal interface IRelayParamReturn<in TKey, in TParam, out TReturn>
{
    TReturn? Dispatch(TKey key, TParam param);
}
