namespace Quibo.Engine.Graphics;

/// <summary>
/// The one thread that draws what a frame waits for, so that the frame can stop waiting when the game is told to end.
/// It takes nothing from the workers' queue, and goes once it has had nothing to do for a while.
/// </summary>
internal static class DrawingThread
{
    private static readonly TimeSpan IdleLife = TimeSpan.FromSeconds(5);

    private static readonly object Gate = new();
    private static readonly Queue<Errand> Errands = [];
    private static bool _hasThread;
    private static bool _isFailureTold;

    /// <summary>Has the thread draw a job. Null when no thread can be had: the caller then draws it itself.</summary>
    /// <returns>Ends once the job has its pixels or its exception, which is met again when they are taken.</returns>
    public static Task? Draw(Lazy<Bitmap> job)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (Gate)
        {
            Errands.Enqueue(new(job, done));
            if (_hasThread)
            {
                Monitor.Pulse(Gate);
                return done.Task;
            }

            try
            {
                new Thread(Serve) { IsBackground = true, Name = "Drawing" }.Start();
                _hasThread = true;
            }
            catch (Exception failure) when (failure is OutOfMemoryException or ThreadStartException)
            {
                // The system is short of threads or files; the next wait tries again.
                Errands.Clear();
                if (!_isFailureTold)
                    Log.Warning($"No thread could be started to draw on, so a frame draws for itself: {failure.Message}");
                _isFailureTold = true;
                return null;
            }
        }

        return done.Task;
    }

    private static void Serve()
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

    private static Errand? Next()
    {
        lock (Gate)
        {
            while (Errands.Count == 0)
            {
                if (!Monitor.Wait(Gate, IdleLife) && Errands.Count == 0)
                {
                    _hasThread = false;
                    return null;
                }
            }

            return Errands.Dequeue();
        }
    }

    private sealed record Errand(Lazy<Bitmap> Job, TaskCompletionSource Done);
}
