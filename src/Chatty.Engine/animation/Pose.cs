namespace Chatty.Engine;

enum ChannelKind { Move, Turn, Scale, Fade, Value }

/// <summary>
/// One thing that can be animated: an aspect of a named node, or a named value. Its number is its place in every sample buffer.
/// </summary>
sealed record Channel(string Target, ChannelKind Kind, int Number)
{
    static readonly Dictionary<(string, ChannelKind), Channel> Known = [];

    public static Channel Of(string target, ChannelKind kind)
    {
        lock (Known)
        {
            if (!Known.TryGetValue((target, kind), out var channel)) Known[(target, kind)] = channel = new(target, kind, Known.Count);
            return channel;
        }
    }
}

/// <summary>
/// A departure from the rest pose, so it fits any proportions; poses add and scale. Targets are names of nodes below the animator, or ""
/// for its own node. Targets that a model lacks are passed over.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    readonly (Channel Channel, Vector3 Amount)[] entries;

    Pose((Channel, Vector3)[] entries) => this.entries = entries;

    internal IEnumerable<Channel> Channels => entries.Select(entry => entry.Channel);

    public static Pose operator +(Pose a, Pose b) => new([.. a.entries, .. b.entries]);

    public static Pose operator *(Pose pose, float weight) =>
        new([.. pose.entries.Select(entry => (entry.Channel, entry.Amount * weight))]);

    public static Pose Move(string target, float x, float y, float z = 0) => One(target, ChannelKind.Move, new(x, y, z));

    /// <summary>Euler angles in degrees. They are interpolated as they stand, so 360 makes a full turn.</summary>
    public static Pose Turn(string target, float x, float y, float z) => One(target, ChannelKind.Turn, new(x, y, z));

    public static Pose Scale(string target, float x, float y, float z) =>
        One(target, ChannelKind.Scale, new Vector3(x, y, z) - Vector3.One);

    public static Pose Scale(string target, float factor) => Scale(target, factor, factor, factor);

    /// <summary>The opacity of a widget or of a node's renderer.</summary>
    public static Pose Fade(string target, float opacity) => One(target, ChannelKind.Fade, new(opacity - 1));

    /// <summary>A curve for code to read from the animator; 0 at rest.</summary>
    public static Pose Value(string name, float value) => One(name, ChannelKind.Value, new(value));

    internal void AddTo(Vector3[] sample, float weight)
    {
        foreach (var (channel, amount) in entries) sample[channel.Number] += amount * weight;
    }

    static Pose One(string target, ChannelKind kind, Vector3 amount) => new([(Channel.Of(target, kind), amount)]);
}
