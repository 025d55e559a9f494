using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PatchworkZoo.Game.Tests;

/// <summary>Gives one HTTP request one answer. With status 0 it never answers.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(int status, string body)
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}");
        if (status != 0)
            _ = Task.Run(() => Answer(status, Encoding.UTF8.GetBytes(body)));
    }

    public Uri Address { get; }

    public string? RequestLine { get; private set; }

    public void Dispose() => _listener.Dispose();

    private async Task Answer(int status, byte[] body)
    {
        using var client = await _listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        RequestLine = await reader.ReadLineAsync();
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
            // The headers do not matter, but closing with them unread would reset the connection.
        }
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Test\r\nContent-Length: {body.Length}\r\n\r\n"));
        await stream.WriteAsync(body);
    }
}
