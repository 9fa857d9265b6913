/*
 * Dispatch by key alone, for handlers that return nothing.
 */
namespace Halvern.Relayor.Core.Internal;

internal interface IRelay<in TKey>
{
    void Dispatch(TKey key);
}
