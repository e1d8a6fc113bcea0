/*
 * A repeating timer compares the player's distance with ranges that widen with the gorilla's
 * scale, and acts through the node's AnimalsAI.
 */
using Chatty.Walking;

namespace Chatty.DestroyCity;

/// <summary>Sends a wanderer running when the gorilla comes near. An animal that is caught up with faints.</summary>
public sealed class Skittish : Behaviour
{
    const float LookSeconds = .25f, Wary = 3.5f;

    public bool Faints { get; init; }

    /// <summary>
    /// The random first delay spreads the animals' looks over different frames.
    /// </summary>
    protected override void OnStart() => Every(LookSeconds, Look, firstAfter: Dice.Value);

    void Look()
    {
        if (!IsRunning || PlayerGrowing.Instance?.Node.LocalScale.X is not { } size) return;
        var mind = Node.Require<AnimalsAI>();
        if (mind.CurrentState == AnimalsAI.EnemyState.Dead) return;
        // Tested before flight, so that an animal already in Escape can still faint. At size 2,
        // flight starts within 5.5.
        if (Faints && mind.PlayerDistance < size * WalkerBuilding.Radius + 1)
        {
            AudioManager.Instance?.PlaySound(Sounds.Squeak);
            mind.DeadCall();
        }
        else if (mind.CurrentState != AnimalsAI.EnemyState.Escape && mind.PlayerDistance < size + Wary) mind.TakeDamage(mind.CurrentHealth);
    }
}
