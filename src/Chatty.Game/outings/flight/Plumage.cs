/*
 * Turns the bird's motion and changes of state into sound and particles. OnStart hangs the sound
 * sources and trails on the nodes and subscribes Mark; after that OnFrame follows the speed
 * continuously, while Mark answers single changes of state. Mark and the sounds cued by the
 * figure's clips share the voice source.
 */
namespace Chatty.Outings.Flight;

/// <summary>Makes the parrot's flight seen and heard: wind, streaks from its wing tips, lost feathers, splashes and squawks.</summary>
sealed class Plumage(BirdController bird, Figure figure) : Behaviour
{
    const float StreaksFromSpeed = 6, SeaBelow = .6f;

    static readonly Spray Feathers = Sprays.Confetti with
    {
        Picture = new Picture(32, 32, c => c.Shape("M16 1q11 12 1 24v6h-2v-6q-10-12 1-24z", Palette.White)),
        Burst = 22,
        Size = (.25f, .4f),
        Gravity = 2.5f,
        Drag = 2.5f,
        Colors = [0xF5493F, Palette.Gold, Palette.Blue],
    };

    readonly AudioSource wind = AudioSource.Music(FlightSounds.Wind, 0), voice = new();
    readonly Trail[] streaks = [.. Bones.Sides.Select(_ => new Trail { Width = .07f, Seconds = .28f })];

    protected override void OnStart()
    {
        Node.Add(wind, voice);
        foreach (var (side, streak) in Bones.Sides.Zip(streaks)) figure[side.Hand].Add(new Node("Streak", streak)
            .At(side.Of(.25f, -.4f, 0)));
        figure.Poser.OnCue<Sound>(sound => voice.PlayOneShot(sound));
        bird.Changed += Mark;
    }

    protected override void OnFrame()
    {
        // A paused game or a bird that isn't Flying counts as speed 0, so the wind fades out and
        // the streaks vanish.
        var speed = Time.Scale > 0 && bird.State is Flying ? bird.Body.Velocity.Length() : 0;
        // At half the speed limit the share is .5, so the volume heads for .25 and the pitch is 1.
        // Squaring keeps slow flight quiet.
        var share = speed / bird.Profile.SpeedLimit;
        (wind.Volume, wind.Pitch) = (Maths.MoveTowards(wind.Volume, share * share, .03f), .7f + share * .6f);
        foreach (var streak in streaks) streak.Tint =
            Color.White.Alpha(.7f * Maths.Progress(StreaksFromSpeed, bird.Profile.SpeedLimit, speed));
    }

    void Mark(BirdState state)
    {
        if (state is TakeOff) Say(Utterance.Call);
        if (state is NoseDive) Say(Utterance.Whee);
        if (state is Crash)
        {
            Say(Utterance.Ouch);
            voice.PlayOneShot(Sounds.Bonk);
            Puff(Feathers);
        }
        // A crash goes on to here too, so its feathers are joined by dust or a splash.
        if (state is not (Standing or TakeOff or Crash)) return;
        var isWet = Node.Position.Y < SeaBelow;
        voice.PlayOneShot(isWet ? Sounds.Splash : Sounds.Land);
        Puff(isWet ? Sprays.Splash : Sprays.Dust);
    }

    void Say(Utterance utterance) => voice.PlayOneShot(figure.Species.Voice.Say(utterance), .7f);

    void Puff(Spray spray) => Scenes.Current.Add(spray.Node("Puff").At(Node.Position - V(0, .3f, 0)).Add(new AutoDestroyParticleSystem()));
}
