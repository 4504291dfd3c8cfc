using System.Net;

namespace Quibo.Engine;

/// <summary>
/// What a request does when its server sends it elsewhere. Every request goes through <see cref="HttpTransfer"/>, and so
/// through this: a few redirects are followed within the server's own origin (scheme, host and port), none to another.
/// </summary>
internal static class Redirects
{
    /// <summary>A server that needs more than this for one request has lost its way, or goes round in a circle.</summary>
    public const int MostHops = 5;

    /// <summary>The address that an answer sends its request on to, or null when it is no redirect.</summary>
    public static Uri? TargetOf(HttpResponseMessage response, Uri from) =>
        response.StatusCode is HttpStatusCode.MultipleChoices or HttpStatusCode.Moved or HttpStatusCode.Found
            or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
            ? new Uri(from, location)
            : null;

    public static bool IsSameOrigin(Uri one, Uri other) => Uri.Compare(
        one, other, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;

    /// <summary>The request again, for its new address. As HTTP has it, some redirects turn a post into a bare GET.</summary>
    public static HttpRequestMessage Onward(HttpRequestMessage sent, HttpStatusCode status, Uri target)
    {
        var isPost = sent.Method == HttpMethod.Post;
        var becomesGet = status == HttpStatusCode.SeeOther
            ? sent.Method != HttpMethod.Get && sent.Method != HttpMethod.Head
            : isPost && status is HttpStatusCode.Moved or HttpStatusCode.Found or HttpStatusCode.MultipleChoices;

        // The body is shared, so only the first request may dispose of it.
        var next = new HttpRequestMessage(becomesGet ? HttpMethod.Get : sent.Method, target)
        {
            Version = sent.Version,
            VersionPolicy = sent.VersionPolicy,
            Content = becomesGet ? null : sent.Content,
        };
        foreach (var (name, values) in sent.Headers)
            next.Headers.TryAddWithoutValidation(name, values);
        return next;
    }
}
