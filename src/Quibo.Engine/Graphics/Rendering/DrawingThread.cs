namespace Quibo.Engine.Graphics;

/// <summary>
/// The one thread that draws what a frame waits for, so that the frame can stop waiting when the game is told to end.
/// It takes nothing from the workers' queue, and goes once it has had nothing to do for a while.
/// </summary>
internal sealed class DrawingThread
{
    private static readonly TimeSpan IdleLife = TimeSpan.FromSeconds(5);

    private static DrawingThread? _current;
    private static bool _isFailureTold;

    private readonly object _gate = new();
    private readonly Queue<Errand> _errands = [];
    private bool _isStarted;

    /// <summary>Has the thread draw a job. Null when no thread can be had: the caller then draws it itself.</summary>
    /// <returns>Ends once the job has its pixels or its exception, which is met again when they are taken.</returns>
    public static Task? Draw(Lazy<Bitmap> job) => (_current ??= new()).Take(job);

    private Task? Take(Lazy<Bitmap> job)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_gate)
        {
            if (!_isStarted && !TryStart())
                return null;

            _errands.Enqueue(new(job, done));
            Monitor.Pulse(_gate);
        }

        return done.Task;
    }

    // The system may be short of threads or files; the next wait tries again.
    private bool TryStart()
    {
        try
        {
            new Thread(Serve) { IsBackground = true, Name = "Drawing" }.Start();
            return _isStarted = true;
        }
        catch (Exception failure) when (failure is OutOfMemoryException or ThreadStartException)
        {
            if (!_isFailureTold)
                Log.Warning($"No thread could be started to draw on, so a frame draws for itself: {failure.Message}");
            _isFailureTold = true;
            return false;
        }
    }

    private void Serve()
    {
        while (Next() is var (job, done))
        {
            try
            {
                _ = job.Value;
            }
            catch (Exception)
            {
                // Kept by the job, and thrown again where its pixels are taken.
            }

            done.SetResult();
        }
    }

    private Errand? Next()
    {
        lock (_gate)
        {
            while (_errands.Count == 0)
            {
                if (!Monitor.Wait(_gate, IdleLife) && _errands.Count == 0)
                {
                    _isStarted = false;
                    return null;
                }
            }

            return _errands.Dequeue();
        }
    }

    private sealed record Errand(Lazy<Bitmap> Job, TaskCompletionSource Done);
}
