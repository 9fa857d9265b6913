/*
 * Registration contract; in StateRelay a true condition adds, false removes.
 */
namespace Halvern.Relayor.Core.Internal;

internal interface IStore<in TKey, in TStorage>
{
    void Store(bool condition, TKey key, TStorage storage);
}
