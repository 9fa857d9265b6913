using System.Text;
using System.Text.RegularExpressions;

namespace Mendwell.Desktop;

/// <summary>
/// This run's log as plain text. When it outgrows its cap, the older half goes. The run before keeps its log beside it, so that
/// what a start found, such as a save it could not read, is still there after the next.
/// </summary>
public sealed partial class PlayerLog : IDisposable
{
    public const string FileName = "player.log";
    public const string PreviousName = "player-prev.log";
    private const int MostWaiting = 1000;

    private readonly Lock gate = new();
    private readonly Queue<string> waiting = [];
    private readonly FileStream? file;
    private readonly int maxBytes;
    private bool closed;

    public PlayerLog(string path, int maxBytes = 1 << 20)
    {
        this.maxBytes = maxBytes;
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Join(Path.GetDirectoryName(path), PreviousName), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Mendwell: the last run's log cannot be kept as {PreviousName}: {exception.Message}");
        }

        try
        {
            file = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Mendwell: the log goes to the terminal, because {path} cannot be written.");
        }
    }

    [GeneratedRegex("</?(color|b|i|size)(=[^<>]*)?>")]
    private static partial Regex Markup { get; }

    public void Write(LogLevel level, string message)
    {
        string line = (level == LogLevel.Info ? "" : $"[{level}] ") + Markup.Replace(message, "");
        lock (gate)
        {
            if (file is null || closed)
                Console.Error.WriteLine(line);
            else
                Append(file, line[..Math.Min(line.Length, maxBytes / 8)]);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            file?.Dispose();
        }
    }

    private void Append(FileStream stream, string line)
    {
        waiting.Enqueue(line);
        try
        {
            for (; waiting.TryPeek(out string? next); waiting.Dequeue())
            {
                byte[] bytes = Encoding.UTF8.GetBytes(next + "\n");
                if (stream.Position + bytes.Length > maxBytes)
                    DropOlderHalf(stream);
                stream.Write(bytes);
            }
        }
        catch (IOException)
        {
            // A full disk refuses the very line that says so. The terminal gets it now, and the file once there is room.
            Console.Error.WriteLine(line);
            if (waiting.Count > MostWaiting)
                waiting.Dequeue();
        }
    }

    private void DropOlderHalf(FileStream stream)
    {
        byte[] newer = new byte[maxBytes / 2];
        stream.Position -= newer.Length;
        stream.ReadExactly(newer);
        stream.Position = 0;
        stream.Write(newer.AsSpan(newer.IndexOf((byte)'\n') + 1));
        stream.SetLength(stream.Position);
    }
}
