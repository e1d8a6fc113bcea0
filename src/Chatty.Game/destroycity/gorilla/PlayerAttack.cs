namespace Chatty.DestroyCity;

/// <summary>
/// Turns the gorilla's blows and bumps into damage. A blow hurts anything; a bump hurts cars and buildings only once it is big.
/// </summary>
public sealed class PlayerAttack : Behaviour
{
    const int BumpsVehiclesFrom = 5, BumpsBuildingsFrom = 8, StrengthPerLevel = 5;

    /// <summary>Where the casts of the forward blow start, in the body's space and in the order in which they are tried.</summary>
    public required Vector3[] ForwardOrigins { get; init; }

    public required Vector3[] DownOrigins { get; init; }

    PlayerGrowing Growth => field ??= Node.Require<PlayerGrowing>();
    int Level => Growth.CurrentLevel;

    /// <param name="type">1 for the forward blow, anything else for the downward one.</param>
    public void AttackCall(int type)
    {
        var (origins, reach) = type == 1 ? (ForwardOrigins, Node.Forward * ((Level - 1) * 1.5f + 3)) : (DownOrigins, V(0, Level * -.5f, 0));
        foreach (var origin in origins)
        {
            if (Physics.Linecast(Node.ToWorld(origin), Node.ToWorld(origin) + reach, Layers.Targets) is not { } hit) continue;
            GiveDamage(hit.Node, hit.Point, Contact.First);
            return;
        }
    }

    protected override void OnCollisionEnter(Collision collision) => GiveCollision(collision, Contact.First);

    protected override void OnCollisionStay(Collision collision) => GiveCollision(collision, Contact.Lasting);

    void GiveCollision(Collision collision, Contact state)
    {
        var touched = collision.Node;
        switch (touched.Layer)
        {
            case Layers.Props:
                var away = (touched.Position - collision.Point).Normalized();
                touched.Get<Props>()?.Damage(
                    ProjectileData.Bump with { direction = away, CollsionType = state, AddForce = Level >= BumpsVehiclesFrom });
                break;
            case Layers.Vehicles when Level >= BumpsVehiclesFrom:
            case Layers.Buildings or Layers.Destructibles when Level >= BumpsBuildingsFrom:
                GiveDamage(touched, collision.Point, state);
                break;
        }
    }

    void GiveDamage(Node target, Vector3 point, Contact state)
    {
        var blow = new ProjectileData
        {
            prefab = ProjectileData.Player,
            CollsionType = state,
            level = Level,
            damage = Growth.Damage,
            strength = Level * StrengthPerLevel,
            direction = (target.Position - (target.Layer == Layers.Vehicles ? point : Node.Position)).Normalized(),
        };
        var effect = target.Layer switch
        {
            Layers.Vehicles => "Ricochet",
            Layers.Buildings or Layers.Destructibles => "Ricochet2",
            _ => null,
        };
        if (!Targets.Damage(target, blow) || effect is null || state != Contact.First) return;
        Loader.LoadEffect(effect, point, true)?.Scaled(1 + Level * .55f);
        ChaseView.Instance?.Jolt(.5f);
    }
}
