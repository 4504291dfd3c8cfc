namespace Quibo.Services;

/// <summary>
/// Keeps the tracker's documents while the device is offline, over launches too, and hands them back once it is online.
/// It also decides what becomes of a post that failed.
/// </summary>
public sealed class BKBrokenNetworkLog : Component
{
    public const string BKKeyName = "BKJsonName";
    public const string Separator = "+++";

    private const float SaveTimeGap = 1;
    private const int SaveMaxNum = 2000;
    private const int SendNumPer = 5;
    private const int MostAttempts = 3;
    private const string Rejected = "400 Bad Request";

    private static readonly Queue<string> jsonList = [];
    private static bool IsInit;
    private static bool NeedToSave;
    private static float UpdateTime;
    private static Action<string>? Resend;
    private static Action<TrackerPost>? ResendFailed;

    private bool _hasLoaded;

    public static void Init(SceneObject parent, Action<string> _Resend, Action<TrackerPost> _ResendFailed)
    {
        if (IsInit)
            return;

        (IsInit, Resend, ResendFailed) = (true, _Resend, _ResendFailed);
        SceneObject.Create(nameof(BKBrokenNetworkLog), parent).Add<BKBrokenNetworkLog>();
    }

    /// <summary>Queues a document. A full queue loses its oldest.</summary>
    public static void AddNewLog(string json)
    {
        if (jsonList.Count >= SaveMaxNum)
            jsonList.Dequeue();
        jsonList.Enqueue(json);
        NeedToSave = true;
    }

    /// <summary>Posts a failed request again at once, unless the service rejected it or it has had its tries.</summary>
    public static void AddNewLog(string error, TrackerPost post)
    {
        if (error == Rejected)
            return;

        if (post.Attempt < MostAttempts)
            ResendFailed?.Invoke(post with { Attempt = post.Attempt + 1 });
        else
            Log.Warning($"A tracker event was dropped after {MostAttempts} attempts: {error}");
    }

    public void Save()
    {
        // A pause may come before the first frame, and must not write over what an earlier run left.
        LoadOnce();
        NeedToSave = false;
        KeyValueStore.SaveString(BKKeyName, string.Concat(jsonList.Select(json => json + Separator)));
    }

    protected override void OnFirstFrame() => LoadOnce();

    protected override void OnFrame()
    {
        if (jsonList.Count == 0)
            return;

        if (App.Host.Network.IsReachable)
        {
            HandBackSome();
            Save();
        }
        else if (NeedToSave && (UpdateTime += Time.Delta) >= SaveTimeGap)
        {
            UpdateTime = 0;
            Save();
        }
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    protected override void OnDestroy()
    {
        Save();
        (IsInit, UpdateTime, Resend, ResendFailed) = (false, 0, null, null);
        jsonList.Clear();
    }

    private static void HandBackSome()
    {
        for (var taken = 0; taken < SendNumPer && jsonList.TryDequeue(out var json); taken++)
        {
            if (json.Length == 0)
                continue;

            Log.Info("===================恢复网络, 重发======================");
            Resend?.Invoke(json);
        }
    }

    private void LoadOnce()
    {
        if (_hasLoaded)
            return;

        _hasLoaded = true;
        foreach (var json in KeyValueStore.GetString(BKKeyName).Split(Separator, StringSplitOptions.RemoveEmptyEntries))
            AddNewLog(json);
    }
}
