using System.Text;

namespace Quibo.Services;

/// <summary>A signed document on its way to the tracking service.</summary>
/// <param name="Attempt">1 for the first post.</param>
public sealed record TrackerPost(byte[] Data, IReadOnlyDictionary<string, string> Header, int Attempt = 1);

public sealed partial class BrassKettleHelper
{
    /// <summary>Posts that may await their answers at once. A slow service holds this many connections, and no more.</summary>
    public const int MostPostsInFlight = 16;

    private int _postsInFlight;

    private static bool HasService => BuildSettings.TrackerEndpoint.Length > 0;

    private static Uri BK_URL => HttpTransfer.AddressOf(BuildSettings.TrackerEndpoint, "/track.do");

    // A post begun while the game is closing would end with the process, so it waits for the next launch.
    private static bool CanPostNow => App.IsRunning && App.Host.Network.IsReachable;

    private bool HasRoom => _postsInFlight < MostPostsInFlight;

    private static TrackerPost Signed(string json) => new(Encoding.UTF8.GetBytes(json), new Dictionary<string, string>
    {
        ["Content-Type"] = "application/json",
        ["sign"] = CryptUtils.Md5(json + AppKey).ToLowerInvariant(),
    });

    private IEnumerable<Wait> Deliver(TrackerPost post)
    {
        var content = new ByteArrayContent(post.Data);
        foreach (var (name, value) in post.Header)
            content.Headers.Add(name, value);

        var transfer = new HttpTransfer(new HttpRequestMessage(HttpMethod.Post, BK_URL) { Content = content });
        _postsInFlight++;
        try
        {
            yield return transfer.End;
        }
        finally
        {
            // A routine stopped before the answer lets go of its connection too.
            _postsInFlight--;
            transfer.Abandon();
        }

        if (transfer.Reply.Error is not { } error)
        {
            Log.Info("BK request successed");
            yield break;
        }

        Log.Info("BK error is :" + error);
        Log.Info("发送失败, 加入本地记录" + HttpTransfer.Shown(BK_URL));
        BKBrokenNetworkLog.AddNewLog(error, post);
    }

    private void TrackBKEvent(string action, params object[] values)
    {
        if (!Gdpr.BKIsOpen())
            return;

        var json = EventDocument.Write(action, values);
        if (HasService && !CanPostNow)
        {
            Log.Info("==================网络不通, 加入本地记录");
            BKBrokenNetworkLog.AddNewLog(json);
            return;
        }

        if (HasService && !HasRoom)
        {
            Log.Info($"The tracker has {MostPostsInFlight} posts in flight; {action} waits in the queue.");
            BKBrokenNetworkLog.AddNewLog(json);
            return;
        }

        Log.Info($"<color=#00FF00>TRACK-BK-EVENT:</color> <color=#F020F0>{action}</color> {Redaction.OfDocument(json)}");
        Post(Signed(json));
    }

    /// <returns>False when the document is not posted yet, and stays in the queue.</returns>
    private bool ResendTrackBKEvent(string json)
    {
        if (HasService && !HasRoom)
            return false;

        Log.Info("<color=#00FF00>RESEND-TRACK-BK-EVENT:</color> " + Redaction.OfDocument(json));
        Post(Signed(json));
        return true;
    }

    // The failed post has just left the flight, so its place is free.
    private void ResendTrackBKEvent(TrackerPost post)
    {
        Log.Info("<color=#00FF00>RESENDFAILED-TRACK-BK-EVENT:</color>");
        Post(post);
    }

    private void Post(TrackerPost post)
    {
        if (HasService)
            StartRoutine(Deliver(post));
    }
}
