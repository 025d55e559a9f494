namespace PatchworkZoo.Engine;

/// <param name="Error">Set when the transport failed or the server reported an error.</param>
public readonly record struct HttpReply(int Status, string Body, string? Error);

/// <summary>Requests that run in the background, bounded in size and time, and complete on the main loop.</summary>
public static class Http
{
    public const int MaxReplyBytes = 256 * 1024;

    private const int FirstErrorStatus = 400;

    public static void Send(HttpRequestMessage request, Action<HttpReply> completed)
    {
        var world = World.Current;
        Task.Run(async () =>
        {
            var reply = await Fetch(request, world.Host.HttpTimeout);
            world.Post(() => completed(reply));
        });
    }

    private static async Task<HttpReply> Fetch(HttpRequestMessage request, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxReplyBytes };
            using var response = await client.SendAsync(request);
            int status = (int)response.StatusCode;
            string body = await response.Content.ReadAsStringAsync();
            return new HttpReply(status, body, status >= FirstErrorStatus ? $"HTTP {status}" : null);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return new HttpReply(0, "", exception.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
