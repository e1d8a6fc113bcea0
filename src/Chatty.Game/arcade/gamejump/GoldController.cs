using Chatty.Arcade.Quillkit;

namespace Chatty.Arcade.GameJump;

/// <summary>A gold piece over a plane, which the jumper takes for the purse.</summary>
public sealed class GoldController : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PlayerController>() is not { GameManager.GameOver: false } player) return;
        SoundManager.Instance.PlaySound(SoundManager.Instance.HitItem);
        CoinManager.Instance.AddCoins(1);
        player.Collect(Node.Position);
        Node.Active = false;
        Node.Destroy();
    }
}
