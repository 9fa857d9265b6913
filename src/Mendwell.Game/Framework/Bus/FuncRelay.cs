/*
 * Answers a key with the result of the function found for it in a HandlerTable, without or with a
 * parameter; Store hands its arguments on to that table.
 */
namespace Halvern.Relayor.Core.Internal;

internal sealed class FuncRelay<TKey, TReturn> : IStore<TKey, Func<TReturn>>, IRelayReturn<TKey, TReturn> where TKey : notnull
{
    private readonly HandlerTable<TKey, Func<TReturn>> dictionary = new("bus functions");

    public void Store(bool condition, TKey key, Func<TReturn> storage) => dictionary.Share(condition, key, storage);

    /// <summary>
    /// With no function the answer is the type's default, such as 0 for an int, which a caller
    /// cannot tell from a real 0.
    /// </summary>
    public TReturn? Dispatch(TKey key) => dictionary.Find(key) is { } function ? function() : default;
}

internal sealed class FuncRelayParam<TKey, TParam, TReturn> : IStore<TKey, Func<TParam, TReturn>>, IRelayParamReturn<TKey, TParam, TReturn>
    where TKey : notnull
{
    private readonly HandlerTable<TKey, Func<TParam, TReturn>> dictionary = new("bus functions");

    public void Store(bool condition, TKey key, Func<TParam, TReturn> storage) => dictionary.Share(condition, key, storage);

    public TReturn? Dispatch(TKey key, TParam param) => dictionary.Find(key) is { } function ? function(param) : default;
}
