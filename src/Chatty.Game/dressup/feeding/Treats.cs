/*
 * Describes the four tapped treats and the chewing that follows a dragged food. For pairs each
 * treat's number with a sign, a colour and the clip that the character performs, while PropOf
 * gives the food for the same number, with a clip of its own. The two clips run side by side,
 * linked by nothing but their matching times, so a bite moved in one must be moved in the other.
 * EatScene puts the prop at the mouth, and EatItem shows it when the action starts.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.DressUp.Feeding;

/// <summary>The foods that are tapped, each a little scene. Their props are placed from the mouth.</summary>
static class Treats
{
    /// <summary>
    /// Both clips of a treat have this length, and the character's last key, back to rest, falls on
    /// it. The other times are written out in seconds, so a shorter value would not pull them in.
    /// </summary>
    const float Seconds = 5.8f;

    /// <summary>
    /// Slurping reuses these settings through "with" for its cherry splash, so a change here shows
    /// there too, except in burst, size and colours.
    /// </summary>
    static readonly Spray Crumbs = new(Motes.Dot)
    {
        Burst = 9, Life = .6f, Speed = (1, 2.4f), Size = (.05f, .1f), Cone = 110, Gravity = 8,
        Colors = [Palette.Cream, Palette.Sand, Palette.Wood],
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Crumbs has to stay above this line
    /// or the burst would get null.
    /// </summary>
    static readonly Burst Crumbling = new(Crumbs, Spot.Mouth), Loving = new(Sprays.Hearts, Spot.Collar);
    /// <summary>
    /// Holding is the base of the poses with food in hand, and the faces and nods are added to it,
    /// so the hands stay put between those keys. Full ends both the chewing and two of the treats.
    /// </summary>
    static readonly Pose Holding = Hands(Spot.Clap), Full = Hands(Spot.Belly) + Faces.FullTummy + Faces.Laugh * .85f + Head(tilt: 8);

    /// <summary>
    /// Noise and tone both rise over .55 seconds. That just fits the .6 second step at which
    /// Slurping repeats it, so a longer sound would run into the next.
    /// </summary>
    static readonly Sound Slurp = new Synth()
        .Noise(.55f, 700, 2600, sharpness: 4, swell: .4f).Tone(.55f, 260, 620, .3f, vibrato: 3, vibratoRate: 26).Room(.1f)
        .ToSound("Slurp", .4f);

    /// <summary>
    /// The pitch falls from 130 to 80. Drinking cues it at 3.85, just before the mouth is fully
    /// open at 3.9, and its half second is over before that pose is released at 4.5.
    /// </summary>
    static readonly Sound Burp = new Synth().Tone(.5f, 130, 80, timbre: Instrument.Reed, hold: .5f, vibrato: 4, vibratoRate: 26).Room()
        .ToSound("Burp");

    /// <summary>
    /// Each read makes a new clip, so the keys and cues chained onto one treat or prop do not end
    /// up in another's.
    /// </summary>
    static Clip Timeline => new(Seconds);

    /// <summary>
    /// The numbers are a contract: EatScene builds the state's tag, the button's name and the
    /// "ActionType" test from them, and PropOf chooses the food by them. A fifth treat needs a case
    /// of its own there, or it would be given the cake. The clips are made anew on each call,
    /// because they contain the voice of the species.
    /// </summary>
    public static Act[] For(Species who) =>
    [
        new(1, Foods.IceCream.Turned(0, 0, 18).Picture(yaw: 0), Palette.Sky, Freezing(who.Voice)),
        new(2, (Foods.Bowl + Foods.Noodles.At(0, .12f, 0)).Picture(), Palette.Grass, Slurping(who.Voice)),
        new(3, Foods.Cup.Picture(yaw: 130), Palette.Grape, Drinking(who.Voice)),
        new(4, (Foods.Cake + Foods.Flame.At(0, .5f, 0)).Picture(), Palette.Teal, Celebrating(who.Voice)),
    ];

    /// <summary>
    /// Times follow the character's clip. With the ice cream, the top scoop goes at 1.7 and the
    /// lower one at 2.7, the moments when Freezing closes the mouth on full cheeks; between 1.7 and
    /// 2.2 the cone rises .26 to bring up the second scoop. The cake's flame goes out at 2.3,
    /// during the blowing, and the cake flies up from 2.9 to 3.4 while the mouth is open. The names
    /// in a clip must equal those of the nodes beside it. Numbers other than 1 to 3 give the cake.
    /// </summary>
    public static Node PropOf(int number) => number switch
    {
        1 => Prop(Timeline.Shown("Cone", 0, 3.4f).Shown("Top", -1, 1.7f).Shown("Bottom", -1, 2.7f)
            .Ramp(1.7f, 2.2f, Pose.Move("Cone", 0, .26f)),
            Foods.Wafer.Node("Cone").At(0, -.62f, .3f).Scaled(1.15f)
                .Add(Foods.Scoop(Palette.Pink.Lighter(.3f)).Node("Bottom"), Foods.Scoop(0xA8F0D0).Node("Top").At(0, .27f, 0))),
        2 => Prop(Timeline.Shown("Bowl", 0, 4.4f).Shown("Strand", .8f, 3.5f).Ramp(1, 3.4f, Pose.Scale("Heap", 0))
            .Sway(Pose.Turn("Strand", 0, 0, 9), 5, .8f, 3.5f),
            Foods.Bowl.Node("Bowl").At(0, -.85f, .42f).Add(Foods.Noodles.Node("Heap").At(0, .12f, 0)),
            Shapes.Tube(Shapes.Curve(10, t => V(Maths.Sin(t * 600) * .05f, -t * .75f, t * .36f)), _ => .04f, 0xFFDD7A, 6).Node("Strand")
                .At(0, .04f, .04f)),
        3 => Prop(Timeline.Shown("Cup", 0, 3.3f).Sway(Pose.Scale("Cup", .9f, 1.04f, .9f), 1.5f, .6f, 2.8f),
            Foods.Cup.Node("Cup").At(0, -.62f, .3f)),
        _ => Prop(Timeline.Shown("Cake", 0, 3.6f, vanishing: .5f).Shown("Flame", -1, 2.3f).Sway(Pose.Turn("Flame", 0, 0, 14), 5)
            .Ramp(2.9f, 3.4f, Pose.Move("Cake", 0, .7f, -.3f)),
            Foods.Cake.Node("Cake").At(0, -.85f, .5f).Add(Foods.Flame.Node("Flame").At(0, .5f, 0))),
    };

    /// <summary>What follows a food that was dragged to the mouth.</summary>
    public static Clip Chewing(Voice voice) => new Clip(2.6f)
        .Key(0, Crouch(.4f) + Faces.Content + Faces.PuffedCheeks).Key(.25f, Hands(Spot.Cheek) + Faces.Content + Faces.PuffedCheeks)
        .Hold(1.1f)
        .Key(1.35f, Squash(-.06f) + Head(nod: -14) + Faces.EyesShut + Faces.Pucker).Key(1.65f, Full, Ease.OutBack).Hold(2.2f)
        .Key(2.6f, Pose.Rest)
        .Bounce(Faces.Open * .5f + Head(nod: 4), 4.5f, .1f, 1.15f).Sway(Wag(36), 5)
        .Cues(.02f, .55f, 2, Sounds.Munch).Cues(.05f, .35f, 3, Crumbling).Cue(1.25f, Sounds.Gulp).Cue(1.65f, voice.Say(Utterance.Yum))
        .Cue(1.65f, Loving);

    /// <summary>
    /// The player sits on the outer node and the named parts are its children, so a clip moves the
    /// parts within the prop and leaves the outer node free for EatScene to place at the mouth.
    /// </summary>
    static Node Prop(Clip clip, params ReadOnlySpan<Element?> parts) => new Node("Prop", new ClipPlayer(clip)).Add(parts);

    /// <summary>Two scoops in two bites, and then the cold arrives.</summary>
    static Clip Freezing(Voice voice) => Timeline
        .Key(.4f, Holding + LookAt(0, -.5f) + Faces.Happy).Key(1.3f, Holding + Head(nod: 6) + Faces.Open * 1.2f)
        .Key(1.7f, Holding + Faces.Content + Faces.PuffedCheeks)
        .Key(2.3f, Holding + Head(nod: 6) + Faces.Open * 1.2f).Key(2.7f, Holding + Faces.Content + Faces.PuffedCheeks).Hold(3.1f)
        .Key(3.3f, Arms(raise: 45) + Squash(-.08f) + Ears(70) + Faces.Surprised, Ease.OutBack)
        .Key(3.7f, Hands(Spot.Ear) + Crouch() + Faces.Ouch).Hold(4.7f)
        .Key(5, Arms(raise: 20) + Faces.Laugh).Key(Seconds, Pose.Rest).Sway(Shift(right: .035f), 13, 3.4f, 4.7f)
        .Cue(0, Sounds.Pop).Cues(1, 1, 2, Slurp).Cue(3.2f, Sounds.Jingle).Cue(3.3f, voice.Say(Utterance.Yelp))
        .Cues(3.7f, .08f, 12, Sounds.Tick).Cue(5, voice.Say(Utterance.Giggle))
        .Cue(3.3f, new Burst(Sprays.Sparkles with
        {
            Rate = 30,
            Seconds = 1.3f,
            Area = V(1.8f, .8f, .6f),
            Gravity = 2,
            Colors = [Palette.Sky, Palette.White]
        }, Spot.Nose));

    /// <summary>The whole bowl is one noodle, whose end flicks its nose.</summary>
    static Clip Slurping(Voice voice) => Timeline
        .Key(.4f, Holding + LookAt(0, -.7f) + Faces.Happy).Key(.9f, Holding + Faces.Pucker + Faces.Look(0, -1))
        .Key(3.3f, Holding + Faces.Blowing + Faces.CrossEyed)
        .Key(3.5f, Head(nod: -22) + Arms(raise: 50) + Ears(60) + Faces.Ouch, Ease.OutBack)
        .Key(4.2f, Hand(Right, Spot.Nose) + Faces.CrossEyed + Faces.PuffedCheeks)
        .Key(4.7f, Full, Ease.OutBack).Hold(5.3f).Key(Seconds, Pose.Rest).Sway(Hips(right: .05f) + Wag(30), 3, .9f, 3.3f)
        .Cue(0, Sounds.Pop).Cue(.3f, Sounds.Sniff).Cues(.9f, .6f, 4, Slurp).Cue(3.45f, Sounds.Splat).Cue(4.3f, Sounds.Gulp)
        .Cue(4.7f, voice.Say(Utterance.Yum))
        .Cue(3.45f, new Burst(Crumbs with { Burst = 20, Size = (.08f, .16f), Colors = [Palette.Cherry] }, Spot.Nose)).Cue(4.7f, Loving);

    /// <summary>All the fizz goes down, and comes up again as bubbles.</summary>
    static Clip Drinking(Voice voice) => Timeline
        .Key(.5f, Holding + Faces.Pucker + Faces.EyesShut).Key(2.9f, Holding + Faces.Pucker + Faces.EyesWide + Faces.FullTummy * 1.3f)
        .Key(3.7f, Hands(Spot.Belly) + Faces.FullTummy * 1.3f + Faces.Blowing + Faces.Worry)
        .Key(3.9f, Arms(raise: 55) + Head(nod: -14) + Faces.Open * 1.2f + Faces.EyesShut, Ease.OutBack)
        .Hold(4.5f).Key(4.9f, Hands(Spot.Mouth) + Head(tilt: 10) + Faces.Content).Hold(5.4f).Key(Seconds, Pose.Rest)
        .Sway(Hips(right: .04f), 9, 3, 3.7f)
        .Cue(0, Sounds.Pop).Cues(.6f, .75f, 3, Slurp).Cues(1.1f, .75f, 3, Sounds.Gulp).Cues(3.1f, .15f, 4, Sounds.Bubble).Cue(3.85f, Burp)
        .Cue(4.8f, voice.Say(Utterance.Giggle))
        .Cue(3.85f, new Burst(new(Motes.Bubble)
        {
            Burst = 8, Rate = 30, Seconds = .6f, Life = (1, 1.8f), Speed = (1, 2.6f),
            Size = (.2f, .55f), Cone = 100, Drag = 1.5f, Gravity = -1
        }, Spot.Mouth));

    /// <summary>A candle to blow out, and a cake that goes down in one.</summary>
    static Clip Celebrating(Voice voice) => Timeline
        .Key(.4f, Holding + LookAt(0, -.6f) + Faces.Surprised).Key(1.2f, Holding + Faces.Content)
        .Key(1.8f, Holding + Chest(bow: -8) + Faces.Open + Faces.EyesWide)
        .Key(2.1f, Holding + Head(nod: 10) + Faces.Blowing, Ease.OutQuad).Hold(2.5f)
        .Key(3.1f, Arms(raise: 40) + Faces.Open * 1.2f + Faces.EyesWide).Hold(3.4f)
        .Key(3.6f, Hands(Spot.Cheek) + Faces.Content + Faces.PuffedCheeks).Hold(4.4f).Key(4.8f, Full, Ease.OutBack).Hold(5.4f)
        .Key(Seconds, Pose.Rest)
        .Sway(Head(tilt: 8), 1.3f, .4f, 1.6f).Bounce(Faces.Open * .5f, 4.5f, 3.6f, 4.4f)
        .Cue(0, Sounds.Magic).Cue(2, Sounds.Whoosh).Cue(2.4f, Sounds.Applause).Cue(3.6f, Sounds.Munch).Cue(4.4f, Sounds.Gulp)
        .Cue(4.8f, voice.Say(Utterance.Yay))
        .Cue(2.4f, new Burst(Sprays.Confetti, Spot.Collar)).Cues(3.6f, .3f, 3, Crumbling);
}
