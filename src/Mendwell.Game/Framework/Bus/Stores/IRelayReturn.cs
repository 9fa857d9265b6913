/*
 * Dispatch by key alone, with a result that may be null.
 */
namespace Halvern.Relayor.Core.Internal;

internal interface IRelayReturn<in TKey, out TReturn>
{
    TReturn? Dispatch(TKey key);
}
