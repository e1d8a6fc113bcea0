namespace Chatty.Outings.ThemePark;

/// <summary>
/// A ride that is paid for at its gate. The walker waits there, hidden, while the ride's own camera and sounds take over.
/// </summary>
public sealed class ThemeEnterControl : Behaviour
{
    const float ExitSeconds = 1;

    Node? mainCamera;
    PlayerMove? moveSet;
    bool isLeaving;

    /// <summary>Shows the ride on the button that buys it.</summary>
    public required Picture Sign { get; init; }
    public required Node Sounds { get; init; }
    public required Node PlayCamera { get; init; }
    public ClipPlayer? AniSet { get; init; }
    public Node? ExitButton { get; set; }

    /// <summary>The ride ends by itself when its clip has played once.</summary>
    public bool IsAutoExit { get; init; }
    public bool IsHideControl { get; init; } = true;
    public bool IsPlay { get; private set; }

    /// <summary>Raised with true when the ride starts, and with false when it ends.</summary>
    public event Action<bool>? EnterCall;

    public void Enter()
    {
        mainCamera = Camera.Main!.Node;
        moveSet!.Hide(IsHideControl);
        if (IsAutoExit) After(AniSet!.Clip!.Seconds, Exit);
        SetPlaying(true);
    }

    public void Exit()
    {
        if (isLeaving || !IsPlay) return;
        isLeaving = true;

        // Left pending, the ride's own end would cut the next ride short.
        Cancel(Exit);
        ExitButton?.Active = false;
        Audio.Play(Art.Sounds.Ding);
        After(ExitSeconds, () => Ads.OneInThree(this, ExitCall));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlay || PlayerMove.Of(other) is not { Enabled: true } walker) return;
        moveSet = walker;
        UIThemePark.Instance?.ShowEnterButton(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (PlayerMove.Of(other) is not null) UIThemePark.Instance?.HideEnterButton();
    }

    void ExitCall()
    {
        isLeaving = false;
        moveSet!.Show();
        UIThemePark.Instance?.ShowEnterButton(this);
        SetPlaying(false);
    }

    void SetPlaying(bool playing)
    {
        IsPlay = Sounds.Active = PlayCamera.Active = playing;
        mainCamera!.Active = !playing;
        ExitButton?.Active = playing;
        AniSet?.Play(AniSet.Clip!);
        EnterCall?.Invoke(playing);
    }
}

/// <summary>Plays a sound a while after its node is activated, unless that is deactivated first.</summary>
public sealed class audioTimer : Behaviour
{
    public required AudioSource AudioFile { get; init; }
    public required float StartTime { get; init; }

    protected override void OnEnable() => After(StartTime, AudioFile.Play);

    protected override void OnDisable() => CancelCalls();
}
