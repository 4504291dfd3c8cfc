using static Korvo.HttpSession;
using static Korvo.IHttpResponser;

namespace Korvo;

/// <summary>Posts requests to one server, one at a time and in the order in which they were made.</summary>
public sealed partial class HttpManager : Component
{
    private const string ObjectName = "_korvo_http_request";

    private static readonly List<HttpSession> Sessions = [];
    private static HttpManager? _instance;

    private int _fixedSteps;

    /// <summary>Sent with every request, after the convertor has seen them.</summary>
    public static Dictionary<string, string>? HTTPHeader { get; set; }

    /// <summary>Put, as it stands, in front of every message's path.</summary>
    public static string HTTP_HOST_IP { get; set; } = "http://127.0.0.1";

    public static IHttpDataConvertor? DataConvertor { get; set; }

    public static IHttpResponser? HttpResponser { get; set; }

    public static HttpManager HttpManagerInstance =>
        _instance = _instance.IfAlive() ?? SceneObject.Create(ObjectName).Add<HttpManager>();

    public static IReadOnlyList<HttpSession> HttpSessions => Sessions;

    /// <summary>Queues a request. One that the responser refuses gets no callback.</summary>
    public static void POST(
        HttpSendPackage sendPackage, ED_1Param<HttpRevPackage?>? onResponseSuccessed, ED_1Param<string>? onResponseFailed) =>
        HttpManagerInstance.Post(new HttpSession(sendPackage, onResponseSuccessed, onResponseFailed));

    /// <summary>Kills every session whose message has this path.</summary>
    public static void KillSession(string netMsg)
    {
        foreach (var session in Sessions.Where(session => session.SendPackage.MessageAPI == netMsg))
            session.IsKilled = true;
    }

    public static void KillAllSession() => Sessions.ForEach(session => session.IsKilled = true);

    protected override void OnCreate()
    {
        (Owner.Name, Owner.SurvivesSceneLoads) = (ObjectName, true);
        Owner.SendMessage("OnNotifyInitialize");
    }

    protected override void OnFixedStep() => _fixedSteps++;

    protected override void OnFrame()
    {
        Sessions.RemoveAll(static session => session.IsKilled && session.State != SessionState.Processing);
        if (Sessions is [{ State: SessionState.Wait } next, ..])
            StartRoutine(Process(next));
    }

    private void Post(HttpSession session)
    {
        if (HttpResponser?.OnNotifyBeforePost(session.SendPackage) != HttpResponseResult.BREAK)
            Sessions.Add(session);
    }
}
