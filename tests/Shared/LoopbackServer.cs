using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumeric.Tests.Shared;

/// <summary>A real HTTP server on a free loopback port. A path that it doesn't serve gives 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> responses = new();
    private readonly ConcurrentQueue<string> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";

        // On the thread pool, so that it answers whether or not the test is stepping the frame loop.
        Task.Run(Listen);
    }

    /// <summary>Scheme, host and port, without a final slash.</summary>
    public string Address { get; }

    /// <summary>The path of every request so far, oldest first.</summary>
    public IReadOnlyCollection<string> Requests => requests;

    /// <summary>Answers the path from now on, and returns its full address.</summary>
    public string Serve(string path, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status);

    public string Serve(string path, byte[] body, HttpStatusCode status = HttpStatusCode.OK)
    {
        responses[path] = Response(status, body.Length, body);
        return Address + path;
    }

    /// <summary>Announces the whole body but hangs up halfway through it.</summary>
    public string ServeCutShort(string path, byte[] body)
    {
        responses[path] = Response(HttpStatusCode.OK, body.Length, body[..(body.Length / 2)]);
        return Address + path;
    }

    public void Dispose() => listener.Dispose();

    private static byte[] Response(HttpStatusCode status, int length, byte[] body) =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n"),
        .. body,
    ];

    /// <summary>Ends with the error that disposing the listener raises.</summary>
    private async Task Listen()
    {
        while (true) _ = Answer(await listener.AcceptSocketAsync());
    }

    private async Task Answer(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream, Encoding.ASCII);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [_, var path, ..]) return;

        // Closing a socket with headers still unread would reset the connection.
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }

        requests.Enqueue(path);
        await stream.WriteAsync(responses.GetValueOrDefault(path) ?? Response(HttpStatusCode.NotFound, 0, []));
    }
}
