namespace Korvo;

// Each job answers on the main thread, unless another scene is loaded first.
public static partial class CryptUtils
{
    /// <summary>The digest that the last asynchronous job handed over.</summary>
    public static string lastMd5Value { get; private set; } = "";

    /// <summary>Answers the digest, or the empty text if the job failed.</summary>
    public static void Md5Asyn(byte[] bytes, ED_1Param<string>? onfinished) =>
        SceneObject.Create("__MD5Thread__").Add(new MD5Thread(bytes, onfinished));

    /// <summary>Reads the file before it returns.</summary>
    public static void Md5FromFileAsyn(string filePath, ED_1Param<string>? onfinished) =>
        Md5Asyn(ReadFile(filePath), onfinished);

    /// <summary>Answers <paramref name="key"/> either way; a job that failed has written no output.</summary>
    /// <returns>The job's object. Put below one that survives scene loads, the job survives them too.</returns>
    public static SceneObject CompressFileLZMAAsyn(string inFile, string outFile, string key, ED_1Param<string>? onFinished) =>
        StartLZMAJob(() => CompressFileLZMA(inFile, outFile), key, onFinished);

    /// <inheritdoc cref="CompressFileLZMAAsyn"/>
    public static SceneObject DecompressFileLZMAAsyn(
        string inFile, string outFile, string key, ED_1Param<string>? onFinished, long sizeLimit = long.MaxValue) =>
        StartLZMAJob(() => DecompressFileLZMA(inFile, outFile, sizeLimit), key, onFinished);

    private static SceneObject StartLZMAJob(Action work, string key, ED_1Param<string>? onFinished) =>
        SceneObject.Create("__LZMAThread__").Add(new LZMAThread(work, key, onFinished)).Owner;

    /// <summary>Starts a worker thread at its first frame, and reports and goes in the frame in which that has ended.</summary>
    private abstract class Watcher : Component
    {
        private Task? _worker;

        protected override void OnFirstFrame()
        {
            try
            {
                _worker = Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);
            }
            catch (TaskSchedulerException shortOfThreads)
            {
                // The system has no thread to spare: the job shares the pool's instead.
                Log.Warning($"{GetType().Name} runs on a shared thread: {shortOfThreads.InnerException?.Message}");
                _worker = Task.Run(Work);
            }
        }

        protected override void OnFrame()
        {
            if (_worker is not { IsCompleted: true })
                return;

            if (_worker.Exception?.InnerException is { } failure)
                Log.Error($"{GetType().Name} failed: {failure.Message}");
            Log.Guard(Report);
            Owner.DestroyNow();
        }

        protected abstract void Work();

        protected abstract void Report();
    }

    private sealed class MD5Thread(byte[] bytes, ED_1Param<string>? onFinished) : Watcher
    {
        private string _digest = "";

        protected override void Work() => _digest = Md5(bytes);

        protected override void Report()
        {
            lastMd5Value = _digest;
            onFinished?.Invoke(_digest);
        }
    }

    private sealed class LZMAThread(Action work, string mName, ED_1Param<string>? onFinished) : Watcher
    {
        protected override void Work() => work();

        protected override void Report() => onFinished?.Invoke(mName);
    }
}
