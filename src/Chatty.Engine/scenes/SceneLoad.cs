namespace Chatty.Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load stops while its activation is held back.</summary>
    public const float Ready = .9f;

    // Its result holds what was made ahead until the load is done with.
    readonly Task<MadeAhead> warming;

    /// <summary>What the scene makes ahead is made on another thread, while the scene before it goes on running.</summary>
    /// <param name="shown">Whether a loading panel shows its progress.</param>
    internal SceneLoad(SceneEntry entry, bool shown)
    {
        (Entry, IsShown) = (entry, shown);
        if (entry.Warm is null) warming = Task.FromResult(new MadeAhead([], []));
        else
        {
            var settings = Settings.Copy();
            warming = Task.Run(() => entry.MakeAhead(settings));
        }
    }

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress == 1;

    internal SceneEntry Entry { get; }

    /// <summary>The renderings of the sounds that the warm-up prepared, once it is done.</summary>
    internal IReadOnlyCollection<Task> Sounds => warming.IsCompletedSuccessfully ? warming.Result.Sounds : [];

    /// <summary>A load that a panel shows takes at least a frame, so that the panel gets drawn.</summary>
    internal bool IsShown { get; }

    /// <summary>Whether the scene may open now.</summary>
    internal bool Advance(bool waitForWork)
    {
        if (Progress >= Ready) return AllowActivation;
        if (waitForWork) Task.WaitAny(warming);
        Progress = warming.IsCompleted ? Ready : Maths.Lerp(Progress, Ready - .01f, .05f);
        if (warming.Exception is { } failure) Log.Exception(failure);
        return Progress >= Ready && !IsShown && AllowActivation;
    }

    internal void Finish() => Progress = 1;
}
