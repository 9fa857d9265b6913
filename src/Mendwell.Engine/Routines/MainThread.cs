using System.Collections.Concurrent;

namespace Mendwell.Engine;

/// <summary>Continues tasks on the game's thread, within a frame. A task that yields goes on in the next frame.</summary>
internal sealed class MainThread : FrameSystem
{
    private readonly Mailbox mailbox = new();

    public SynchronizationContext Context => mailbox;

    protected internal override FramePhase Phase => FramePhase.Tasks;

    protected internal override void Run()
    {
        for (int count = mailbox.Posts.Count; count > 0 && mailbox.Posts.TryDequeue(out var post); count--)
            Log.Guard(static post => post.Callback(post.State), post);
    }

    private sealed class Mailbox : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posts { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Posts.Enqueue((callback, state));
    }
}
