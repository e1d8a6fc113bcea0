namespace Chatty.Arcade.Windhoop;

/// <summary>Shows a sign at the side of the screen beyond which the ring lies, for a child who has lost sight of it.</summary>
public sealed class RingPointer(WHPGameController game) : Behaviour
{
    readonly Widget sign = new Widget("RingPointer", new Image("Ring", RingFlight.RingSticker).At(-102, 0),
        new Image("Arrow", Stickers.Of(Icons.Next, Palette.Gold), Liveliness.Drift(6, .6f)).At(-44, 0)).Hidden();

    protected override void OnStart() => Node.Attach(sign);

    protected override void OnFrame()
    {
        var seen = Camera.Main!.ToScreen(game.RingObject.Node.Position);
        var side = seen.X < 0 ? -1 : 1;
        sign.Active = game.RingObject.Node.Active && seen.Z > 0 && (seen.X < 0 || seen.X > Screen.Width);
        (sign.Anchor, sign.LocalEuler) = (V(.5f + side / 2f, .6f), V(0, 0, 90 - side * 90));
    }
}
