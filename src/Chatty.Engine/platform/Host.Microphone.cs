namespace Chatty.Engine;

public sealed partial class Host
{
    public IMicrophone? Microphone { get; init; }
}

/// <summary>The machine's default recording device.</summary>
public interface IMicrophone
{
    /// <summary>False once the open device has been unplugged.</summary>
    bool IsConnected { get; }

    /// <summary>Starts capturing mono samples, and tells whether there was a device to do it.</summary>
    bool Open(int rate);

    /// <summary>Takes as many of the samples that are waiting as fit, and returns their number.</summary>
    int Read(Span<float> samples);

    void Close();
}
