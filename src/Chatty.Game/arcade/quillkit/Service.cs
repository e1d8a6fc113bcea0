namespace Chatty.Arcade.Quillkit;

/// <summary>The first of its kind lasts for the whole run, and any later one removes itself.</summary>
public abstract class Service<T> : Behaviour where T : Service<T>
{
    public static T Instance => Sole<T>.Instance ?? throw new InvalidOperationException($"No scene has held a {typeof(T).Name} yet.");

    protected override void OnCreate()
    {
        if ((Sole<T>.Instance ??= (T)this) == this) Node.KeepAcrossScenes();
        else Node.Destroy();
    }
}
