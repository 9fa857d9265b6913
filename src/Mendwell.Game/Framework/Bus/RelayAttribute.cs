namespace Halvern.Relayor;

/// <summary>Marks a method of a <see cref="MonoRelay"/> as the handler of a key.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class RelayAttribute(object key) : Attribute
{
    public readonly object key = key;
}

/// <summary>An action or a function, as the method's shape decides.</summary>
public class MethodRelayAttribute(object key) : RelayAttribute(key);

/// <summary>A state listener: it takes one value and returns nothing.</summary>
public sealed class StateRelayAttribute(object key) : MethodRelayAttribute(key);
