namespace Chatty.Outings.Flight;

/// <summary>What a bird is doing. Each transition makes a new state, so its timers start from nothing.</summary>
public abstract class BirdState(BirdController bird)
{
    protected BirdController Bird => bird;
    protected FlightProfile Profile => bird.Profile;
    protected Body Body => bird.Body;
    protected Node Node => bird.Node;
    protected float RollIn => bird.RollAxisInput.Value;
    protected float PitchIn => bird.PitchAxisInput.Value;
    protected float FlapIn => bird.FlapInput.Value;
    protected float RushIn => bird.RushInput.Value;

    public abstract override string ToString();

    public abstract void update();

    public abstract BirdState getNextState();

    public virtual void onContactStay(Collision contact) { }

    public virtual void onContactEnter(Collision contact) { }

    public virtual void applyTakeOffImpulse() { }

    protected void Show(string parameter, float value) => bird.WingAnimator.SetFloat(parameter, value);
}

/// <summary>A state in the air, which tells a landing from a crash.</summary>
public abstract class CrashAwareBirdState(BirdController bird) : BirdState(bird)
{
    protected bool IsCrash { get; private set; }
    protected bool IsLand { get; private set; }

    public override void onContactEnter(Collision contact)
    {
        IsLand = Profile.IsLanding(contact.RelativeVelocity.Length(), contact.Normal);
        IsCrash = !IsLand;
    }

    public override void onContactStay(Collision contact)
    {
        if (!IsCrash && !IsLand) onContactEnter(contact);
    }
}
