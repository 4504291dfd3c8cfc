namespace Korvo;

/// <summary>One request in the queue of the <see cref="HttpManager"/>, with those who wait for its result.</summary>
public sealed class HttpSession(
    HttpSendPackage sendPackage, ED_1Param<HttpRevPackage?>? onResponseSuccessed, ED_1Param<string>? onResponseFailed)
{
    public enum SessionState
    {
        Wait,
        Processing,
        Completed,
    }

    public ED_1Param<HttpRevPackage?>? OnResponseSuccessed => onResponseSuccessed;

    public ED_1Param<string>? OnResponseFailed => onResponseFailed;

    public HttpSendPackage SendPackage => sendPackage;

    /// <summary>A killed session runs no callback, and leaves the queue as soon as it is not being processed.</summary>
    public bool IsKilled { get; set; }

    public SessionState State { get; internal set; }
}
