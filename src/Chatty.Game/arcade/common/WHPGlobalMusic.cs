namespace Chatty.Arcade;

/// <summary>Keeps a tune playing from one of a game's scenes to the next, and ends it as soon as any other scene opens.</summary>
public sealed class WHPGlobalMusic(params string[] ownScenes) : Behaviour
{
    protected override void OnCreate()
    {
        if ((Sole<WHPGlobalMusic>.Instance ??= this) != this) Remove();
    }

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        Scenes.Changed += RemoveIfLeft;
    }

    protected override void OnDestroy() => Scenes.Changed -= RemoveIfLeft;

    void RemoveIfLeft()
    {
        if (!ownScenes.Contains(Scenes.Current.Name)) Remove();
    }

    void Remove()
    {
        Node.Active = false;
        Node.Destroy();
    }
}
