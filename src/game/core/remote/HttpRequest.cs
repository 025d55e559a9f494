/*
 * Gets documents from the address that HttpDefine builds, by GET or by a form POST. Both pass the
 * reply through DocumentOf, which accepts only status 200 with a JSON object or array as the body.
 * httpGet hands over the whole document, while request expects an envelope and hands over its data
 * member.
 */
using System.Text;
using System.Text.Json;

namespace PatchworkZoo.Game;

/// <summary>Fetches JSON documents. A failure is logged, and the callback then never runs.</summary>
public sealed class HttpRequest : Component
{
    private const int Ok = 200;
    private const string Channel = "android";

    public static string encode(string dataStr) => Uri.EscapeDataString(dataStr);

    /// <summary>
    /// Already escaped, so request puts it into the form as it is.
    /// </summary>
    public static string getHeader() => encode($$"""{"gameVoder":{{ConfigManager.version}},"channel":"{{Channel}}"}""");

    public void httpGet(HttpReqType type, Action<JsonElement> callback)
    {
        string url = HttpDefine.getURL(type);
        // Without a host the document comes from the asset remote/monster/brolConfig4.json and
        // takes the same checks as a download.
        if (World.Current.Host.ConfigHost is null)
            World.Current.Post(() => OnReply(new HttpReply(Ok, Assets.ReadText("remote" + url), null)));
        else
            Http.Send(new HttpRequestMessage(HttpMethod.Get, url), OnReply);

        void OnReply(HttpReply reply)
        {
            if (DocumentOf(reply, reply.Error, "get") is { } document)
                callback(document);
        }
    }

    public void request(HttpReqType type, string paramData, Action<JsonElement> callback)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, HttpDefine.getURL(type))
        {
            Headers = { { "Gamechannel", Channel } },
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes($"data={encode(paramData)}&header={getHeader()}"))
            {
                Headers = { { "Content-Type", "application/x-www-form-urlencoded" } },
            },
        };
        Http.Send(message, reply =>
        {
            var answer = DocumentOf(reply, "[HttpRequest[postError]]", "post");
            if (answer is not { ValueKind: JsonValueKind.Object } document)
                return;
            // Only the number 0 means success; a text "0" keeps its quotes in GetRawText and does
            // not match. Without a data member the callback gets an undefined element, so it has
            // to look at ValueKind first.
            if (document.TryGetProperty("code", out var code) && code.GetRawText() == "0")
                callback(document.TryGetProperty("data", out var data) ? data : default);
            else
                Log.Warn($"[HttpRequest[error]]{code}");
        });
    }

    private static JsonElement? DocumentOf(HttpReply reply, string? errorLine, string verb)
    {
        if (reply is { Error: null, Status: Ok } && RemoteObject.Parse(reply.Body) is { } document)
            return document;
        // errorLine is used only when the reply carries an error, which is why httpGet may pass a
        // null one otherwise.
        Log.Warn(reply.Error is not null ? errorLine!
            : reply.Status != Ok ? $"[HttpRequest][{verb}]responseCode:{reply.Status}"
            : $"[HttpRequest][{verb}]the reply is no JSON document");
        return null;
    }
}
