namespace Chatty.Arcade;

/// <summary>A thing in the world that acts in every frame in which the pointer is held on its collider, unless time stands still.</summary>
public sealed class LHPButtonFunction(Action function) : Behaviour
{
    const float Reach = 100;

    public Sound? SoundClick { get; init; }

    public void ExecuteFunction()
    {
        Speaker.Play(SoundClick);
        function();
    }

    protected override void OnFrame()
    {
        if (Time.Delta > 0 && Input.PointerHeld && !PlayerPrefsKey.IsMouseOverUI
            && Physics.UnderPointer(Reach, Node.LayerBit)?.Node == Node)
            ExecuteFunction();
    }
}
