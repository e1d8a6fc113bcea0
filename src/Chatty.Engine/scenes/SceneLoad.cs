namespace Chatty.Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load stops while its activation is held back.</summary>
    public const float Ready = .9f;

    // Its result holds what was made ahead until the load is done with.
    readonly Task<IReadOnlyCollection<object>> warming;

    internal SceneLoad(SceneEntry entry, bool inBackground)
    {
        Entry = entry;
        warming = inBackground && entry.Warm is not null ? Task.Run(entry.MakeAhead) : Task.FromResult<IReadOnlyCollection<object>>([]);
        Progress = inBackground ? 0 : Ready;
    }

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress == 1;

    internal SceneEntry Entry { get; }

    /// <summary>Whether the scene may open now. A background load takes at least a frame, so that a loading panel gets drawn.</summary>
    internal bool Advance(bool waitForWork)
    {
        if (Progress >= Ready) return AllowActivation;
        if (waitForWork) Task.WaitAny(warming);
        Progress = warming.IsCompleted ? Ready : Maths.Lerp(Progress, Ready - .01f, .05f);
        if (warming.Exception is { } failure) Log.Exception(failure);
        return false;
    }

    internal void Finish() => Progress = 1;
}
