/*
 * Contracts of the stores: IStore takes handlers in, and the four relay interfaces cover dispatch
 * with or without a parameter and a result.
 */
namespace Halvern.Relayor.Core.Internal;

internal interface IStore<in TKey, in TStorage>
{
    void Store(bool condition, TKey key, TStorage storage);
}

internal interface IRelay<in TKey>
{
    void Dispatch(TKey key);
}

internal interface IRelayParam<in TKey, in TParam>
{
    void Dispatch(TKey key, TParam param);
}

internal interface IRelayReturn<in TKey, out TReturn>
{
    TReturn? Dispatch(TKey key);
}

internal interface IRelayParamReturn<in TKey, in TParam, out TReturn>
{
    TReturn? Dispatch(TKey key, TParam param);
}
