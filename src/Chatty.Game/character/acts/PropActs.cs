namespace Chatty.Character;

/// <summary>The prop act, with the character told to juggle.</summary>
public sealed class MoveItemClownJuggle : PropAct
{
    protected override void Begin()
    {
        base.Begin();
        playerControl.playerAni.SetTrigger("Juggle");
    }
}

/// <summary>Part of the way through the act, the character turns another colour.</summary>
public sealed class MoveItemCrazyDog : TimedAct
{
    Material? normalMaterial;

    public required MeshRenderer MeshRender { get; init; }
    public required Material CrazyMaterial { get; init; }
    public float DelayStart { get; init; }

    protected override void Begin()
    {
        base.Begin();

        // Whatever it wears now is normal, so that the act does not take its outfit off.
        normalMaterial = MeshRender.Material;
        After(DelayStart, () => MeshRender.Material = CrazyMaterial);
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        MeshRender.Material = normalMaterial!;
    }
}

/// <summary>The prop gives way to a diamond.</summary>
public sealed class MoveItemParrotFour : PropAct
{
    public required Node Diamond { get; init; }
    public float ShowDiamondTime { get; init; } = 10;

    protected override void Begin()
    {
        base.Begin();
        After(ShowDiamondTime, ShowDiamond);
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        Diamond.Active = false;
    }

    void ShowDiamond()
    {
        Diamond.Active = true;
        ChildItem?.Active = false;
    }
}
