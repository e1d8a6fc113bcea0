namespace Chatty.Desktop;

/// <summary>Real HTTP, to one server, with a limit on how long and how large an answer may be.</summary>
sealed class PromoServer(Uri address) : IWeb
{
    static readonly Lazy<HttpClient> Client =
        new(() => new() { Timeout = TimeSpan.FromSeconds(30), MaxResponseContentBufferSize = 8 << 20 });

    public Task<byte[]> Get(string escapedPath) =>
        Task.Run(() => Client.Value.GetByteArrayAsync($"{address.AbsoluteUri.TrimEnd('/')}/{escapedPath}"));
}
