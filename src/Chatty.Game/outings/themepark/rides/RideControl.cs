namespace Chatty.Outings.ThemePark;

/// <summary>A free ride that is entered by tapping its seat, and that puts the walker back where it stood.</summary>
public sealed class RideControl : Behaviour
{
    public const string SeatTag = "GameController", SeatLayer = "Seat";
    const float Reach = 50;

    static readonly LayerMask Tappable = LayerMask.Default | LayerMask.Of(SeatLayer);

    (Vector3 Position, float Yaw) original;

    public required PlayerMove MoveSet { get; init; }
    public required ClipPlayer Ani { get; init; }
    public required Clip Motion { get; init; }
    public required AudioSource AudioSet { get; init; }
    public Node? ExitButton { get; set; }

    public void Exit()
    {
        MoveSet.GiveBack(original.Position, original.Yaw);
        Ani.Stop();
        Ani.Strike(Motion);
        AudioSet.Stop();
        ExitButton?.Active = false;
    }

    protected override void OnFrame()
    {
        // A walker who is on this ride or on another is not to be fetched, nor its way back forgotten.
        if (!Input.PointerDown || !MoveSet.Enabled || PlayerPrefsKey.IsMouseOverUI) return;
        if (Physics.UnderPointer(Reach, Tappable)?.Node is { Tag: SeatTag } seat) Board(seat);
    }

    void Board(Node seat)
    {
        original = (MoveSet.Node.Position, MoveSet.Node.Euler.Y);
        MoveSet.TakeOver();
        MoveSet.SitOn(seat);
        (MoveSet.Node.LocalPosition, MoveSet.Node.LocalRotation) = (V(0, 0, -.12f), Quaternion.Identity);
        seat.Find("Arrow")?.Active = false;
        ExitButton?.Active = true;
        Ani.Play(Motion);
        AudioSet.Play();
    }
}
