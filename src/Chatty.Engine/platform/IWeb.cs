namespace Chatty.Engine;

public sealed partial class Host
{
    /// <summary>Null when no server was named, and then no connection is ever opened.</summary>
    public IWeb? PromoServer { get; init; }

    /// <summary>Asks the machine whether it is on a network, without sending anything.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => true;
}

public interface IWeb
{
    /// <summary>Fetches a path below the server's address, away from the frame. The task fails on any HTTP or network error.</summary>
    Task<byte[]> Get(string escapedPath);
}
