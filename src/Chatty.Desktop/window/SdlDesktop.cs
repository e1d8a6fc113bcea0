/*
 * Passes addresses and text to SDL, and keeps the edition last chosen until it is taken.
 */
using Chatty.Editions;
using static SDL.SDL3;

namespace Chatty.Desktop;

/// <summary>The real desktop's browser, file manager and clipboard.</summary>
sealed class SdlDesktop : IDesktop
{
    Edition? chosen;

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool Copy(string text) => SDL_SetClipboardText(text);

    public void SwitchTo(Edition edition) => chosen = edition;

    /// <summary>
    /// Reads and clears in one step, so a choice is handed out once.
    /// </summary>
    public Edition? TakeChosenEdition() => Interlocked.Exchange(ref chosen, null);
}
