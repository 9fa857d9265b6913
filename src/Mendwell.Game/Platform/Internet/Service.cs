namespace ZKT.InternetStatus;

public static class Service
{
    public static void Connect((string address, bool on) data) => Middleware<(string, bool)>.Invoke_Publish(Key.Connect, data);

    public static bool IsConnected() => Middleware<bool>.Invoke_Publish(Key.IsConnected);

    /// <summary>Waits up to these game seconds for a connection. The answer is the routine's last value.</summary>
    public static IEnumerator<bool>? IsConnected(float seconds) => Middleware<float, bool>.Invoke_IEnumerator(Key.IsConnected, seconds);
}
