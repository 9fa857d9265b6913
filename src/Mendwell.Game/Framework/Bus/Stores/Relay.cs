namespace Halvern.Relayor.Core.Internal;

/// <summary>Owns the one store of its type arguments, as do the other generic classes beside it.</summary>
internal static class Relay<TKey> where TKey : notnull
{
    public static readonly ActionRelay<TKey> relay_action = new();
}
