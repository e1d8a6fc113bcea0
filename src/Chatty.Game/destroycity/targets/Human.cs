using Chatty.Smashing;
using Chatty.Walking;

namespace Chatty.DestroyCity;

/// <summary>A toy person, who goes head over heels when hit hard enough and then vanishes in a puff. People pay nothing.</summary>
public sealed class Human : Behaviour
{
    const float VanishSeconds = 4.5f;

    public float health { get; set; } = 100;
    public bool playerDead { get; private set; }

    /// <summary>Gives true for the hit that bowls the person over.</summary>
    public bool Damage(in ProjectileData hit)
    {
        if ((health -= hit.damage) > 0 || playerDead) return false;
        Kill(hit);
        return true;
    }

    public void Kill(in ProjectileData hit)
    {
        playerDead = true;
        Destroy();
        Vanishing.After(Node, VanishSeconds, effect: "Puff");
        if (hit.strength * hit.lifePercentage < 1) return;

        foreach (var habit in Node.Behaviours)
            if (habit is Animator or NavAgent or AnimalsAI or Skittish) habit.Enabled = false;
        var body = Node.Require<Body>();
        (body.IsKinematic, Node.Layer) = (false, Layers.Debris);
        Node.Require<Collider>().IsTrigger = false;
        body.Slowed().ImpactForce(hit.direction, hit.strength);
        AudioManager.Instance?.PlaySound(CitySounds.Whee, .6f);
    }
}
