/*
 * Posts a JSON body for each call and reports the outcome through one of two callbacks. SignIn has
 * to succeed first, as it stores the session ticket that Update puts into its body. Nothing is
 * sent until the returned routine is run.
 */
using System.Text;
using System.Text.Json;

namespace Quibo.Services;

/// <summary>The statistics service's two calls, as routines. Their callbacks run on the main thread.</summary>
internal sealed class StatisticsClient(string endpoint, string titleId)
{
    private string? _sessionTicket;

    public IEnumerable<Wait> SignIn(string deviceId, Action succeeded, Action<string> failed)
    {
        var device = App.Host.Device;
        // The member names here are the JSON names that the service receives, so renaming one
        // changes the request.
        var request = new { titleId, deviceId, deviceModel = device.Model, os = device.OperatingSystem, createAccount = true };
        return Call("/login", request, failed, reply =>
        {
            _sessionTicket = TicketIn(reply.Body);
            if (string.IsNullOrEmpty(_sessionTicket))
                failed("/login: the answer holds no session ticket");
            else
                succeeded();
        });
    }

    public IEnumerable<Wait> Update(string name, int value, Action succeeded, Action<string> failed)
    {
        // The ticket is read when Update is called, not when its routine runs.
        var request = new { sessionTicket = _sessionTicket, statistics = new[] { new { name, value } } };
        return Call("/statistics", request, failed, _ => succeeded());
    }

    /// <summary>
    /// Gives null for a body that is not valid JSON, is a JSON null or lacks the member; SignIn
    /// reports all of these as one failure.
    /// </summary>
    private static string? TicketIn(byte[] answer)
    {
        try
        {
            return JsonSerializer.Deserialize<Session>(answer)?.sessionTicket;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerable<Wait> Call(string path, object request, Action<string> failed, Action<HttpReply> answered)
    {
        var transfer = new HttpTransfer(new HttpRequestMessage(HttpMethod.Post, HttpTransfer.AddressOf(endpoint, path))
        {
            Content = new StringContent(JsonSerializer.Serialize(request), Encoding.UTF8, "application/json"),
        });
        yield return transfer.End;
        if (transfer.Reply.Error is { } error)
            failed($"{path}: {error}");
        else
            answered(transfer.Reply);
    }

    private sealed record Session(string? sessionTicket);
}
