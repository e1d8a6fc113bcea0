namespace Chatty.Shell;

/// <summary>Lets the back key do what a button does, for as long as its node is active.</summary>
public sealed class BackKey(Action action) : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.BackPressed) action();
    }
}
