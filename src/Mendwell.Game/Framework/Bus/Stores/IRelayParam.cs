/*
 * Dispatch with one parameter and no result, as StateRelay implements it.
 */
namespace Halvern.Relayor.Core.Internal;

internal interface IRelayParam<in TKey, in TParam>
{
    void Dispatch(TKey key, TParam param);
}
