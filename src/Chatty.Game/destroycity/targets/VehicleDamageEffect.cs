namespace Chatty.DestroyCity;

/// <summary>A damaged car's smoke, and the fire that eats what is left of its health.</summary>
public sealed class VehicleDamageEffect(Vehicle vehicle, Node referenceObject) : Behaviour
{
    const float BurnsAt = 20, SmokeLingers = 2.5f;

    Node? smoke, fire;
    AudioSource? fireAudio;

    public bool onFire => fireAudio is not null;

    public void Remove()
    {
        // The smoke stays where it hangs, and must not go down with the wreck.
        smoke?.SetParent(null);
        Loader.Retire(smoke, SmokeLingers);
        Loader.Retire(fire, 0);
        fireAudio?.Stop();
        Enabled = false;
        Destroy();
    }

    protected override void OnCreate() => smoke = Spawn("VehicleSmoke_Prefab");

    protected override void OnFrame()
    {
        if (onFire || vehicle.health > BurnsAt) return;
        fire = Spawn("VehicleFire_Prefab");
        fireAudio = Node.Attach(AudioSource.Music(CitySounds.Fire));
        Every(1, () => vehicle.Damage(new() { damage = 1 }));
    }

    Node? Spawn(string template) =>
        Loader.LoadGameObject(template)?.With(effect => effect.SetParent(referenceObject, keepWorldPose: false));
}
