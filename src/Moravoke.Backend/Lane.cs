namespace Moravoke.Backend;

/// <summary>
/// Threads of their own that take work in the order given, each one piece at a time. The database's calls block the thread that
/// makes them: on threads of their own they keep none of the pool's waiting, which the server needs to read and answer requests. An
/// idle thread sleeps until work comes, rather than spin for it: a busy machine has no time to spare for spinning.
/// </summary>
internal sealed class Lane : IDisposable
{
    private readonly Queue<Action> queue = [];
    private readonly object turn = new();
    private readonly Thread[] threads;
    private bool closed;

    public Lane(string name, int threads)
    {
        this.threads = [.. Enumerable.Range(0, threads).Select(_ => new Thread(Serve) { IsBackground = true, Name = name })];
        foreach (var thread in this.threads)
            thread.Start();
    }

    /// <summary>Runs the work on the first of the lane's threads that is free, once the work given before it has begun.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            queue.Enqueue(() =>
            {
                try
                {
                    done.SetResult(work());
                }
                catch (Exception exception)
                {
                    done.SetException(exception);
                }
            });
            Monitor.Pulse(turn);
        }
        return done.Task;
    }

    /// <summary>Finishes the work already given.</summary>
    public void Dispose()
    {
        lock (turn)
        {
            closed = true;
            Monitor.PulseAll(turn);
        }
        foreach (var thread in threads)
            thread.Join();
    }

    private void Serve()
    {
        while (true)
        {
            Action work;
            lock (turn)
            {
                while (queue.Count == 0)
                {
                    if (closed)
                        return;
                    Monitor.Wait(turn);
                }
                work = queue.Dequeue();
            }
            work();
        }
    }
}
