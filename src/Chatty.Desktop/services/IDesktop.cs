using Chatty.Editions;

namespace Chatty.Desktop;

/// <summary>What the store and share sheets ask of the world outside the running app.</summary>
public interface IDesktop
{
    /// <summary>Hands an address or a folder to the program that is there for it, and tells whether that worked.</summary>
    bool Open(Uri address);

    bool Copy(string text);

    /// <summary>After this frame, closes the running edition and starts another in the same window.</summary>
    void SwitchTo(Edition edition);
}
