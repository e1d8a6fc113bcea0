namespace Chatty.DressUp;

/// <summary>The two parrots' room. A tap on either, or on its tile on the floor, takes the camera to it and opens its list.</summary>
public sealed class DressControl : Behaviour
{
    const float HandDelay = 2, CameraSeconds = .5f, TapReach = 800;

    Vector3 cameraDefaultPos;

    public required ParrotShop[] Players { get; init; }
    public required Node CurrentCamera { get; init; }

    /// <summary>The guide's hand, shown when no parrot is tapped for a while.</summary>
    public required Node GuideTouch { get; init; }

    /// <summary>A tile for each parrot, shown while neither is chosen.</summary>
    public required Node Choices { get; init; }

    public void ClickHideSelect()
    {
        foreach (var player in Players) player.ClickHideSelect();
        MoveCamera(cameraDefaultPos);
        Choices.Active = true;
    }

    public void Choose(ParrotShop chosen)
    {
        Cancel(DelayShowHand);
        GuideTouch.Active = Choices.Active = false;
        Audio.Play(Sounds.Click);
        MoveCamera(chosen.CameraPos);
        foreach (var other in Players.Where(player => player != chosen)) other.ClickHideSelect();
        chosen.SelectPlayer();
    }

    protected override void OnStart()
    {
        cameraDefaultPos = CurrentCamera.Position;
        After(HandDelay, DelayShowHand);
    }

    protected override void OnFrame()
    {
        if (!Input.PointerDown || PlayerPrefsKey.IsMouseOverUI || Physics.UnderPointer(TapReach, LayerMask.Default) is not { } hit) return;
        Cancel(DelayShowHand);
        GuideTouch.Active = false;
        if (Array.Find(Players, player => player.Plumage.ColliderName == hit.Node.Name) is { } chosen) Choose(chosen);
    }

    void DelayShowHand() => GuideTouch.Active = true;

    void MoveCamera(Vector3 to)
    {
        CurrentCamera.KillTweens();
        CurrentCamera.MoveTo(to, CameraSeconds);
    }
}

/// <summary>One parrot's list.</summary>
public sealed class ParrotShop : ListShop
{
    public required Plumage Plumage { get; init; }
    public required Vector3 CameraPos { get; init; }
    public required Label DressNameLabel { get; init; }

    protected override int SavedIndex => Plumage.SavedIndex;

    protected override void Save(int index) => Settings.SetString(Plumage.PlayerName, Plumage.DressSet[index].SaveName);

    protected override void SetPlayerDress(int index)
    {
        Plumage.DressSet[index].PutOn(Model.Figure);
        DressNameLabel.Text = Plumage.DressSet[index].MaterialName;
    }
}
