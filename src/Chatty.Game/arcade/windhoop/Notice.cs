namespace Chatty.Arcade.Windhoop;

/// <summary>Shows a node for a moment. Showing it again meanwhile starts the moment anew.</summary>
public sealed class Notice(Node shown) : Behaviour
{
    const float Seconds = 1.5f;

    public void Show()
    {
        Hide();
        shown.Active = true;
        Cancel(Hide);
        After(Seconds, Hide);
    }

    public void Hide() => shown.Active = false;
}
