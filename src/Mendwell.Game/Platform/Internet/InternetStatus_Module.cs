/*
 * Runs one ping loop for each registered address and answers questions about the results. Connect
 * starts and stops the loops, __CheckPing writes the latest result into dic_endpoints, and the
 * IsConnected methods only read it. An address has its result and its loop under the same key, so
 * the two dictionaries must change together.
 */
namespace ZKT.InternetStatus;

/// <summary>Pings each registered address about once a second and remembers whether it answered.</summary>
public sealed class InternetStatus_Module : Module
{
    private const double AnswerSeconds = 1;
    private const double PauseSeconds = 1;

    private readonly Dictionary<string, bool> dic_endpoints = [];
    private readonly Dictionary<string, Routine> loops = [];

    protected override void OnSubscription(bool condition)
    {
        Middleware<(string, bool)>.Subscribe_Publish(condition, Key.Connect, Connect);
        Middleware<(string, int)>.Subscribe_IEnumerator(condition, Key.Connect, Connect);
        Middleware<string, bool>.Subscribe_Publish(condition, Key.IsConnected, IsConnected);
        Middleware<bool>.Subscribe_Publish(condition, Key.IsConnected, IsConnected);
        Middleware<float, bool>.Subscribe_IEnumerator(condition, Key.IsConnected, IsConnected);
    }

    private void Connect((string address, bool on) data)
    {
        // A new address counts as not connected until its first answer. Registering it again adds
        // nothing, so there is one loop for each address.
        if (data.on && dic_endpoints.TryAdd(data.address, false))
            loops[data.address] = StartRoutine(__CheckPing(data.address));
        else if (!data.on && dic_endpoints.Remove(data.address) && loops.Remove(data.address, out Routine? loop))
            loop.Stop();
    }

    private IEnumerator Connect((string address, int seconds) data)
    {
        Connect((data.address, true));
        // Counts real seconds, whereas the ping loop goes by GameTime.
        yield return Wait.RealSeconds(data.seconds);
        Connect((data.address, false));
    }

    private IEnumerator __CheckPing(string address)
    {
        // Has no end of its own; Connect stops the routine.
        while (true)
        {
            Task<int?> ping = App.Device.Ping(address);
            // Polls once a frame and leaves early on an answer. One that comes in 0.2 seconds
            // makes a round of about 1.2 seconds, and silence makes one of about 2.
            for (double end = GameTime.Seconds + AnswerSeconds; !ping.IsCompleted && GameTime.Seconds < end;)
                yield return null;

            // An unfinished or failed ping and a null answer all count as no connection. Success
            // is tested first because Result would block on an unfinished task and throw for a
            // failed one.
            dic_endpoints[address] = ping is { IsCompletedSuccessfully: true, Result: not null };
            for (double end = GameTime.Seconds + PauseSeconds; GameTime.Seconds < end;)
                yield return null;
        }
    }

    /// <summary>
    /// Every address must have answered: one false among three gives false. The count is tested
    /// because an empty dictionary holds no false either.
    /// </summary>
    private bool IsConnected() => dic_endpoints.Count > 0 && !dic_endpoints.ContainsValue(false);

    /// <summary>
    /// An address that is not registered gives false.
    /// </summary>
    private bool IsConnected(string address) => dic_endpoints.GetValueOrDefault(address);

    private IEnumerator<bool> IsConnected(float seconds)
    {
        // Gives false once a frame while it waits. With 0 seconds the loop is skipped and the
        // present state is the only value.
        for (double end = GameTime.Seconds + seconds; !IsConnected() && GameTime.Seconds < end;)
            yield return false;
        yield return IsConnected();
    }
}
