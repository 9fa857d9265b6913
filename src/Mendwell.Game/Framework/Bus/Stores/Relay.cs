namespace Halvern.Relayor.Core.Internal;

// Each of these owns the one store of its type arguments.
internal static class Relay<TKey> where TKey : notnull
{
    public static readonly ActionRelay<TKey> relay_action = new();
}
