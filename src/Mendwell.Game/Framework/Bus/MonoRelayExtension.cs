/*
 * Puts the methods of a component that carry a RelayAttribute on the bus, or takes them off, by
 * reflection. Subscribe gets the marked methods from a cache kept by class, picks the generic
 * holder that fits each signature, and passes a delegate to the Store method of the object in that
 * holder's static field.
 */
using System.Linq.Expressions;
using System.Reflection;
using Halvern.Relayor.Core.Internal;

namespace Halvern.Relayor;

public static class MonoRelayExtension
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type m_type_void = typeof(void);
    private static readonly Type m_type_relay = typeof(Relay<>);
    private static readonly Type m_type_relayparam = typeof(RelayParam<,>);
    private static readonly Type m_type_relayparam_state = typeof(RelayState<,>);
    private static readonly Type m_type_relayreturn = typeof(RelayReturn<,>);
    private static readonly Type m_type_relayparamreturn = typeof(RelayParamReturn<,,>);

    // By class, not by component: a cache of components would keep every unloaded scene alive.
    private static readonly Dictionary<Type, MethodInfo[]> m_monorelays = [];
    private static readonly Dictionary<MethodInfo, RelayAttribute> m_methods = [];

    public static void Subscribe(MonoRelay component, bool condition)
    {
        foreach (MethodInfo method in MarkedMethods(component.GetType()))
        {
            RelayAttribute mark = m_methods[method];
            // Filled by MarkedMethods, which therefore has to run first.
            Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
            Type[] results = method.ReturnType == m_type_void ? [] : [method.ReturnType];
            // The key's runtime type comes first, then the parameter, then the result: a method
            // from float to bool under an int key goes to RelayParamReturn of int, float and bool.
            Type holder = HolderOf(method.Name, mark is StateRelayAttribute, parameters.Length, results.Length > 0)
                .MakeGenericType([mark.key.GetType(), .. parameters, .. results]);
            object store = holder.GetFields().Single().GetValue(null)!;
            // A new delegate each time, but delegates of one type with the same target and method
            // are equal, so the one made for removal matches the one that was added.
            Delegate handler = method.CreateDelegate(Expression.GetDelegateType([.. parameters, method.ReturnType]), component);
            store.GetType().GetMethod("Store")!.Invoke(store, BindingFlags.DoNotWrapExceptions, null, [condition, mark.key, handler], null);
        }
    }

    private static MethodInfo[] MarkedMethods(Type type)
    {
        if (m_monorelays.TryGetValue(type, out MethodInfo[]? marked))
            return marked;

        // Private methods of a base class are not among these. They are sorted by token because
        // reflection promises no order.
        marked = [.. type.GetMethods(Methods).Where(method => method.IsDefined(typeof(RelayAttribute))).OrderBy(m => m.MetadataToken)];
        foreach (MethodInfo method in marked)
            m_methods[method] = method.GetCustomAttribute<RelayAttribute>()!;
        return m_monorelays[type] = marked;
    }

    /// <summary>
    /// A state needs exactly one parameter and no result. The other holders take at most one
    /// parameter: with two, MakeGenericType gets too many types and throws.
    /// </summary>
    private static Type HolderOf(string method, bool isState, int parameters, bool returns) => (isState, parameters, returns) switch
    {
        (true, 1, false) => m_type_relayparam_state,
        (true, 1, true) => throw NotAState(method, "Remove Return value"),
        (true, _, false) => throw NotAState(method, "Add Parameter"),
        (true, _, true) => throw NotAState(method, "Add Parameter, Remove Return value"),
        (false, 0, false) => m_type_relay,
        (false, 0, true) => m_type_relayreturn,
        (false, _, false) => m_type_relayparam,
        (false, _, true) => m_type_relayparamreturn,
    };

    private static InvalidOperationException NotAState(string method, string remedy) =>
        new($"Error '{method}' : not treated as StateRelayAttribute, {remedy}");
}
