namespace Mendwell.Engine;

/// <summary>A load under way. A routine yields it and a task awaits <see cref="Task"/>; a failure is logged and gives null.</summary>
public sealed class Loading<T> : Wait where T : class
{
    private readonly TaskCompletionSource<T?> source = new();
    private readonly Func<T?> work;

    internal Loading(Func<T?> work) => this.work = work;

    public override bool IsDone => source.Task.IsCompleted;

    public T? Result { get; private set; }

    public Task<T?> Task => source.Task;

    internal void Complete()
    {
        Log.Guard(() => Result = work());
        source.SetResult(Result);
    }
}
