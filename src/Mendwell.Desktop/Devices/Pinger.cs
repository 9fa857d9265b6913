/*
 * Measures a round trip in milliseconds on the thread pool and gives null when there is no answer.
 */
using System.Net.NetworkInformation;

namespace Mendwell.Desktop;

/// <summary>Pings off the main thread. A ping that is refused, or that this machine cannot send, is simply not answered.</summary>
public sealed class Pinger(string? endpointOverride)
{
    private const int TimeoutMilliseconds = 1000;

    /// <summary>
    /// Written by Send on a pool thread and read by Ping on the caller's.
    /// </summary>
    private volatile bool impossible;

    public Task<int?> Ping(string address) => impossible
        ? Task.FromResult<int?>(null)
        : Task.Run(() => Send(string.IsNullOrEmpty(endpointOverride) ? address : endpointOverride));

    private async Task<int?> Send(string address)
    {
        try
        {
            using var ping = new Ping();
            PingReply reply = await ping.SendPingAsync(address, TimeoutMilliseconds).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or NotSupportedException)
        {
            // Ping wraps its failures in a PingException, so the cause is the inner one. An
            // unknown host leaves this false, and later pings are still tried.
            impossible = exception is NotSupportedException || exception.InnerException is NotSupportedException;
            return null;
        }
    }
}
