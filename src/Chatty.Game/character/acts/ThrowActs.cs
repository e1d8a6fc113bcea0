namespace Chatty.Character;

/// <summary>A prop appears in the character's hand and is thrown at a target, slowing as it gets there.</summary>
public sealed class MoveItemStan : PropAct
{
    const float ScaleInHand = .13f, ScaleInFlight = .26f, ShareOfWayPerFrame = .1f;

    bool isThrow;

    public required Node HandPos { get; init; }
    public required Node TargetPos { get; init; }
    public required float ThrowTime { get; init; }

    protected override void Begin()
    {
        base.Begin();
        ChildItem?.SetParent(HandPos);
        ChildItem?.At(Vector3.Zero).Scaled(ScaleInHand);
        After(ThrowTime, StartThrow);
    }

    protected override void OnFrame()
    {
        if (isThrow) ChildItem?.Position = Vector3.Lerp(ChildItem.Position, TargetPos.Position, ShareOfWayPerFrame);
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        isThrow = false;
    }

    void StartThrow()
    {
        ChildItem?.SetParent(Node);
        ChildItem?.Scaled(ScaleInFlight);
        isThrow = true;
    }
}

/// <summary>One of several props appears in the character's hand and is tossed, to fall as a real body.</summary>
public sealed class MoveItemLadyStan2 : TimedAct
{
    /// <summary>Under any other number the prop lies where it fell until the act is played again.</summary>
    const int TidyNumber = 4;

    ItemControl? tempItem;

    public required ItemControl[] ChildItems { get; init; }
    public required Node HandPos { get; init; }
    public required float ThrowTime { get; init; }

    protected override void Begin()
    {
        PutAway();
        base.Begin();
        if (ChildItems.Length == 0) return;
        var item = tempItem = Dice.Pick(ChildItems);
        item.Node.Active = true;
        item.Node.SetParent(HandPos);
        item.Node.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
        item.Init();
        After(ThrowTime, () => item.ThroughItem(Node, playerControl.Node));
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        if (CurrentAniType == TidyNumber) PutAway();
    }

    protected override void Stop()
    {
        base.Stop();
        PutAway();
    }

    void PutAway()
    {
        tempItem?.Node.Active = false;
        tempItem = null;
    }
}

/// <summary>A prop that can be tossed. Its node has a mesh, a collider and a body.</summary>
public sealed class ItemControl : Behaviour
{
    const float Push = 120, Lift = 15;

    /// <summary>Its looks, of which it takes one at random each time.</summary>
    public required Texture[] Tex { get; init; }

    public void Init()
    {
        Loosen(false);
        ChangeTexture(Dice.Range(0, Tex.Length));
    }

    public void ChangeTexture(int index)
    {
        var mat = Node.Require<MeshRenderer>();
        mat.Material = mat.Material with { Texture = Tex.ElementAtOrDefault(index) ?? Tex.FirstOrDefault() };
    }

    public void ThroughItem(Node parent, Node playerTrans)
    {
        Node.SetParent(parent);
        Loosen(true);
        Node.Require<Body>().AddForce((playerTrans.Forward * Push) with { Y = Lift });
    }

    void Loosen(bool loose) => (Node.Require<Body>().IsKinematic, Node.Require<Collider>().Enabled) = (!loose, loose);
}
