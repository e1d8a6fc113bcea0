using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Chatty.Tests;

/// <summary>
/// Tests that wait for a real server on the real clock. They run once the rest have ended: every other test's game paints and loads on
/// the shared worker threads, and under that load the client's requests and their timeouts waited minutes for a thread.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealClock
{
    public const string Name = "Real clock";
}

/// <summary>
/// A real HTTP server on this machine, which answers each connection on its own. A path that it has no answer for is not found.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];
    volatile bool closed;

    public LoopbackServer()
    {
        listener.Start();
        Address = new($"http://{listener.LocalEndpoint}/promo");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public Uri Address { get; }
    public ConcurrentDictionary<string, byte[]> Answers { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>It takes requests and never answers.</summary>
    public bool Hangs { get; set; }

    /// <summary>Requests for this path wait for their answers until it is set to another.</summary>
    public string? Holding { get; set; }

    public void Dispose()
    {
        closed = true;
        listener.Stop();
        foreach (var client in clients) client.Dispose();
    }

    void Serve()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Answer(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
            // It was closed.
        }
    }

    void Answer(TcpClient client)
    {
        clients.Add(client);
        try
        {
            var reader = new StreamReader(client.GetStream());
            var path = reader.ReadLine()?.Split(' ')[1].Replace("/promo/", "") ?? "";
            while (reader.ReadLine() is not (null or "")) { }
            Requests.Enqueue(path);
            if (Hangs) return;
            SpinWait.SpinUntil(() => Holding != path || closed);
            var body = Answers.GetValueOrDefault(path);
            var status = body is null ? "404 Not Found" : "200 OK";
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
            client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
            client.Close();
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // The client or the server has gone.
        }
    }
}
