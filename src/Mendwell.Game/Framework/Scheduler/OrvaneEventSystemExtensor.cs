namespace Mendwell;

public static class OrvaneEventSystemExtensor
{
    public static void Subscribe<TChannel>(this IUpdater<TChannel> updater, bool condition) =>
        OrvaneEventSystem.Suscribe(updater, condition);

    /// <summary>Starts the routine on the scheduler, where it lasts until it ends or the game restarts.</summary>
    public static void Coroutine(this IEnumerator routine) => OrvaneEventSystem.Coroutine(routine);
}
