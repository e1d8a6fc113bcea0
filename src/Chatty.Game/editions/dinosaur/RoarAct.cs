/*
 * Runs a roar in stages, with Rushing as the opening clip and three further clips chosen by
 * conditions. Stage adds a MoveItemTyran1, and its Roaring and Away conditions, with
 * MovingAct.Stepping, decide which part plays and when the act ends, so no clip here starts the
 * next. The poses, Rings and Roar are shared: the edition's entrance, its burp and EggAct use them
 * too, and a change here shows there.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The dinosaur rushes up to the glass and roars its very worst. Its second try is only a squeak.</summary>
static class RoarAct
{
    /// <summary>
    /// Breath is when the mouth opens. The sound gets what is left of RoarSeconds, 2.25 seconds, so
    /// clip and sound end together.
    /// </summary>
    const float Breath = .55f, RoarSeconds = 2.8f;

    public static readonly Pose DeepBreath = Chest(bow: -12) + Head(nod: -14) + Squash(-.05f) + Arms(raise: 40) + Faces.FullTummy
        + Faces.Blowing + Faces.EyesShut;
    public static readonly Pose Bellowing = Crouch(.5f) + Head(nod: -14) + Arms(raise: 65, flex: 35) + Faces.Open * 1.25f + Faces.Grin
        + Faces.Worry * -1;

    /// <summary>
    /// One ring for each burst; callers repeat the cue to get a series. EggAct takes only the Spray
    /// and gives it a rate instead.
    /// </summary>
    public static readonly Burst Rings = new(
        new(Motes.Ring)
        {
            Burst = 1, Life = .55f, Speed = 1, Direction = Vector3.UnitZ, Cone = 0, Size = .7f, Growth = 5, Fade = 1,
            Colors = [Palette.White.Alpha(.6f)]
        }, Spot.Mouth);

    /// <summary>
    /// Two falling tones and a band of noise, all of the same length, so a caller can fit the roar
    /// to its clip by seconds alone.
    /// </summary>
    public static Sound Roar(float seconds) => new Synth()
        .Tone(seconds, 165, 85, timbre: Instrument.Reed, swell: .12f, hold: .55f, vibrato: 2.5f, vibratoRate: 31)
        .Tone(seconds, 245, 120, .5f, Instrument.Brass, .15f, .5f, 1.5f, 23)
        .Noise(seconds, 900, 380, .9f, 2, .12f, .5f).Room(.4f).ToSound("Roar", .62f);

    /// <summary>
    /// The parts are told apart by Roaring being true or false, so the squeak needs no condition of
    /// its own. MaxRoraingTime is the length of the Roaring clip; change both through RoarSeconds.
    /// </summary>
    public static Act For(int number, Color color, Species who) =>
        new(number, who.Headshot(64, Faces.Open * 1.25f + Faces.Grin + Faces.Worry * -1), color, Rushing())
        {
            Parts =
        [
            new("roaring", When.True(MoveItemTyran1.Roaring), Roaring()),
            new("squeaking", When.False(MoveItemTyran1.Roaring), Squeaking()),
            new("abashed", When.True(MovingAct.Stepping), Abashed(who.Voice)),
        ],
            EndsWhen = [When.False(MoveItemTyran1.Away)],
            Stage = stage => stage.Set.Add(new MoveItemTyran1
            {
                playerControl = stage.Player,
                CurrentAniType = number,
                Target = stage.Mark(0, 0, 2.2f),
                IdlePos = stage.Set,
                MaxRoraingTime = RoarSeconds,
            }),
        };

    /// <summary>
    /// Thuds at 0 and .15 put one on each half of the .3 second stride.
    /// </summary>
    static Clip Rushing() => Motions.Stride(.3f, 45, 10).Cues(0, .15f, 2, Sounds.Thud);

    static Clip Roaring()
    {
        var gale = new Spray(Motes.Streak)
        {
            Rate = 36, Seconds = 2, Life = .35f, Speed = (4, 6), Size = (.25f, .5f),
            Direction = Vector3.UnitZ, Cone = 80, FollowsMotion = true
        };
        // The eight rings run from .55 to 2.3 and the gale from .55 to 2.55, so both are over
        // before the clip ends at 2.8.
        return new Clip(RoarSeconds).Key(Breath - .1f, DeepBreath).Key(Breath + .1f, Bellowing, Ease.OutBack)
            .Sway(Head(turn: 15, tilt: 5), .9f, Breath, RoarSeconds)
            .Sway(Faces.Open * .1f + Arms(flex: 14) + Wag(20), 9, Breath, RoarSeconds)
            .Cue(0, Sounds.Inflate).Cue(Breath, Roar(RoarSeconds - Breath)).Cues(Breath, .25f, 8, Rings)
            .Cue(Breath, new Burst(gale, Spot.Mouth));
    }

    /// <summary>
    /// The breath is deeper than the one before the real roar, and the squeak waits until .7, when
    /// the lips are already pursed.
    /// </summary>
    static Clip Squeaking() => new Clip(1.5f).Key(.55f, DeepBreath * 1.15f)
        .Key(.7f, Faces.Pucker + Faces.Open * .2f + Faces.EyesShut, Ease.OutQuad).Hold(.95f)
        .Key(1.1f, Faces.EyesWide + Faces.Pucker + Faces.CrossEyed * .6f).Cue(0, Sounds.Inflate).Cue(.7f, Sounds.Squeak);

    static Clip Abashed(Voice voice) =>
        new Clip(1.6f).Key(0, Hands(Spot.Cheek) + Head(tilt: 10) + Faces.Laugh).Hold(1.2f).Key(1.6f, Pose.Rest)
        .Bounce(Shift(up: .2f), 4, 0, .75f).Cue(0, voice.Say(Utterance.Giggle));
}
