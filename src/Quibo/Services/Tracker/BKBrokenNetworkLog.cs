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
    private static Func<string, bool>? Resend;
    private static Action<TrackerPost>? ResendFailed;

    private bool _hasLoaded;

    public static void Init(SceneObject parent, Func<string, bool> _Resend, Action<TrackerPost> _ResendFailed)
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
            // While the tracker's posts all await answers, the queue may stay as it was: it is not written again then.
            if (HandBackSome() || NeedToSave)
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

    /// <summary>Hands back up to five documents, as long as the tracker takes them. Whether any left the queue.</summary>
    private static bool HandBackSome()
    {
        var taken = 0;
        for (; taken < SendNumPer && jsonList.TryPeek(out var json); taken++)
        {
            if (json.Length > 0 && Resend?.Invoke(json) != true)
                break;

            jsonList.Dequeue();
            if (json.Length > 0)
                Log.Info("===================恢复网络, 重发======================");
        }

        return taken > 0;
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
