namespace Korvo;

/// <summary>Sees every request before it is queued and every result before its caller does, and may stop either.</summary>
public abstract class IHttpResponser
{
    public enum HttpResponseResult
    {
        BREAK,
        CONTINUE,
    }

    public abstract HttpResponseResult OnNotifyBeforePost(HttpSendPackage sendPackage);

    public abstract HttpResponseResult OnNotifyResponseSucceed(HttpSession session);

    public abstract HttpResponseResult OnNotifyResponseFailed(string e, HttpSendPackage sendPackage);
}
