namespace Quibo.Engine.Timing;

/// <summary>Hands work from any thread to the main one, which runs it in order at the start of a frame.</summary>
public static class MainThread
{
    private static readonly Queue<Action> Posted = [];

    public static void Post(Action work)
    {
        lock (Posted)
            Posted.Enqueue(work);
    }

    // Work posted by this work waits for the next frame.
    internal static void RunPosted()
    {
        int due;
        lock (Posted)
            due = Posted.Count;

        for (; due > 0; due--)
        {
            Action work;
            lock (Posted)
                work = Posted.Dequeue();
            Log.Guard(work);
        }
    }
}
