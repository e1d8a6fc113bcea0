namespace Chatty.Arcade.GameJump;

/// <summary>A ring on the next row where the jumper would come down. It glows green while a plane is there to catch it.</summary>
public sealed class LandingMark(PlayerController player) : Behaviour
{
    const float Lift = .15f, Size = 3.6f;

    static readonly Picture Ring = new(128, 128, c =>
    {
        c.Disc(64, 64, 50, Palette.White.Alpha(.28f));
        c.Disc(64, 64, 50, Brush.Line(Palette.White, 14));
    });

    static readonly Color Open = Palette.White.Alpha(.75f), Caught = Palette.Lime;

    readonly SpriteRenderer sprite = new(Ring, Size);

    public Node Build() => new("LandingMark", this, new Node("Ring", sprite, Liveliness.Pulse(.1f, .8f)).Turned(90, 0, 0));

    protected override void OnLateFrame()
    {
        sprite.Enabled = player.CanJump;
        if (!sprite.Enabled) return;
        Node.Position = player.NextLanding + V(0, Lift, 0);
        sprite.Tint = PlayerController.PlaneAt(player.NextLanding) is null ? Open : Caught;
    }
}
