using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quibo.Services;

/// <summary>The JSON document in which one event travels. The order of its members is part of the protocol.</summary>
internal static class EventDocument
{
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(string action, object[] values)
    {
        var happening = new JsonObject
        {
            ["action"] = action,
            ["level"] = BrassKettleHelper.Level,
            ["time"] = TextOf(App.Host.Clock.Now.AddSeconds(0.5).ToUnixTimeSeconds()),
        };
        for (var i = 0; i < values.Length; i++)
            happening["v" + TextOf(i + 1)] = TextOf(values[i]);

        var document = new JsonObject
        {
            ["app"] = BrassKettleHelper.AppID,
            ["client"] = "Android",
            ["uid"] = YXUtils.GetDeviceUID(),
            ["ver"] = Game.Version,
            ["confVersion"] = int.TryParse(GameData.confVersion, CultureInfo.InvariantCulture, out var version) ? version : 0,
            ["fbid"] = null,
            ["events"] = new JsonArray(happening),
        };

        // The offline queue's separator can only turn up inside a string, where it has another spelling.
        return document.ToJsonString(Plain)
            .Replace(BKBrokenNetworkLog.Separator, @"\u002B\u002B\u002B", StringComparison.Ordinal);
    }

    private static string? TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
