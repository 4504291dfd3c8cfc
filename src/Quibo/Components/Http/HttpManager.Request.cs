using static Korvo.HttpSession;
using static Korvo.IHttpResponser;

namespace Korvo;

// Convertors and callbacks are other people's code: whatever they throw fails their session and no other.
public sealed partial class HttpManager
{
    private const string NoConvertor = "请在HttpManager中配置一个数据转化器";
    private const int LargestAnswer = 16 << 20;

    private IEnumerable<Wait> Process(HttpSession session)
    {
        session.State = SessionState.Processing;
        try
        {
            var stepsBefore = _fixedSteps;
            yield return Wait.Until(() => _fixedSteps != stepsBefore);

            if (DataConvertor is not { } convertor)
            {
                Log.Error(NoConvertor);
                Fail(session, NoConvertor);
                yield break;
            }

            HttpTransfer? transfer = null;
            Attempt(session, () => transfer = Send(session.SendPackage, convertor));
            if (transfer is null)
                yield break;

            yield return transfer.End;
            if (transfer.Reply.Error is { } error)
                Fail(session, error);
            else
                Attempt(session, () => Succeed(session, convertor, transfer.Reply));
        }
        finally
        {
            (session.IsKilled, session.State) = (true, SessionState.Completed);
        }
    }

    private static HttpTransfer Send(HttpSendPackage package, IHttpDataConvertor convertor)
    {
        var body = new ByteArrayContent(convertor.ConvertSendNetDataToBytes(package, HTTPHeader));
        var request = new HttpRequestMessage(HttpMethod.Post, HTTP_HOST_IP + package.MessageAPI) { Content = body };
        foreach (var (name, value) in HTTPHeader ?? [])
        {
            // Those that describe the body, such as its type, are taken only by the body.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                body.Headers.Add(name, value);
        }

        return new HttpTransfer(request, sizeLimit: LargestAnswer);
    }

    private static void Attempt(HttpSession session, Action step)
    {
        try
        {
            if (!session.IsKilled)
                step();
        }
        catch (Exception failure)
        {
            Log.Error($"HttpManager: {session.SendPackage.MessageAPI} failed. {failure}");
            Fail(session, failure.Message);
        }
    }

    private static void Succeed(HttpSession session, IHttpDataConvertor convertor, HttpReply reply)
    {
        var answer = session.SendPackage.RelevantRevPackage;
        convertor.FillRevNetData(answer, reply.Text, reply.Headers);
        if (HttpResponser?.OnNotifyResponseSucceed(session) != HttpResponseResult.BREAK)
            session.OnResponseSuccessed?.Invoke(answer);
    }

    private static void Fail(HttpSession session, string error) => Log.Guard(() =>
    {
        if (!session.IsKilled && HttpResponser?.OnNotifyResponseFailed(error, session.SendPackage) != HttpResponseResult.BREAK)
            session.OnResponseFailed?.Invoke(error);
    });
}
