/*
 * Holds the key under which BackBehaviour_Module publishes a back press.
 */
namespace ZKT.BackBehaviour;

public static class Key
{
    public const string OnPressBack = "BackBehaviour_OnPressBack";
}
