namespace Chatty.Puzzles.Pipes;

/// <summary>The back key closes any open dialog, and otherwise does what the scene says.</summary>
public sealed class EscapeEvent(Action escapeEvent) : Behaviour
{
    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        Audio.Play(Sounds.Click);
        if (Node.Children.OfType<Dialog>().FirstOrDefault(dialog => dialog.Active) is { } open) open.GoBack();
        else escapeEvent();
    }
}
