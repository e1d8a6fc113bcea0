using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Chatty.Tests;

/// <summary>A real HTTP server on this machine. A path that it has no answer for is not found.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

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

    public void Dispose()
    {
        listener.Stop();
        foreach (var client in clients) client.Dispose();
    }

    void Serve()
    {
        try
        {
            while (true) Answer(listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // It was closed.
        }
    }

    void Answer(TcpClient client)
    {
        clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        var path = reader.ReadLine()?.Split(' ')[1].Replace("/promo/", "") ?? "";
        while (reader.ReadLine() is not (null or "")) { }
        Requests.Enqueue(path);
        if (Hangs) return;
        var body = Answers.GetValueOrDefault(path);
        client.GetStream()
            .Write([.. Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {(body is null ? "404 Not Found" : "200 OK")}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n"), .. body ?? []]);
        client.Close();
    }
}
