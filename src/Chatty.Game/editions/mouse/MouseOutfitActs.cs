/*
 * Builds the extra acts that MouseEdition lists by outfit. Each method returns an Act made of a
 * number, a sign for its button and a Clip of poses, sounds and bursts placed in seconds; where
 * there are props, Stage puts them on a timeline that runs on the same seconds. Body and props are
 * tied together only by those times, so a changed moment has to be changed in both. Keys replace
 * the pose before them, while ramps add to it and keep their effect after they end.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The acts that come with the mouse's outfits.</summary>
static class MouseOutfitActs
{
    /// <summary>
    /// The profile climbs the outside to the rim at .62 and comes back down inside to .2, which
    /// leaves the hull hollow. Hull and ring take the same stretch so that the ring still follows
    /// the rim, and the mast at 1.05 stands inside the bow, which reaches .95 * 1.35 = 1.28.
    /// </summary>
    static Model Boat => field ??= Model.Of(
        Shapes.Lathe(Palette.Cherry, 16, (0, 0), (.6f, .04f), (.9f, .4f), (.95f, .62f), (.85f, .62f), (.5f, .2f), (0, .2f))
            .Scaled(1.35f, 1, .85f), Shapes.Ring(.93f, .06f, Palette.White).Scaled(1.35f, 1, .85f).At(0, .62f, 0),
        Shapes.Rod(V(1.05f, .5f, 0), V(1.05f, 1.9f, 0), .03f, Palette.Wood, 5),
        Shapes.Cone(.22f, .5f, Palette.Gold, 8).Scaled(1, 1, .15f).Turned(0, 0, -90).At(1.05f, 1.68f, 0));

    static Model Firework => field ??= Model.Of(
        Shapes.Lathe(Palette.White, 14, (0, 0), (.2f, 0), (.32f, .4f), (.32f, .85f), (.26f, 1.1f)).Glossy(),
        Shapes.Cone(.28f, .45f, Palette.Cherry).At(0, 1.08f, 0),
        Shapes.Ball(V(.14f, .14f, .36f), Palette.Sky, 10).At(0, .72f, 0),
        Shapes.Ball(V(.04f, .26f, .16f), Palette.Cherry, 8).At(0, .15f, .34f).Around(4));

    /// <summary>
    /// The handle points to negative x, towards the mouse: with the pan set at 1.22 in Pancake, its
    /// end comes to .5.
    /// </summary>
    static Model Pan => field ??= Shapes.Lathe(Palette.Navy, 16, (0, 0), (.36f, 0), (.44f, .1f), (.4f, .1f), (.34f, .04f), (0, .04f))
        + Shapes.Rod(V(-.4f, .08f, 0), V(-.72f, .1f, 0), .045f, Palette.Cherry, 6);

    /// <summary>
    /// A calm sway gives way to a strong one at about 2.7 seconds, when the mouse is startled. Cues
    /// takes a start, a gap and a count, so the two sets of splashes fall at 2.9, 3.7, 4.5 and at
    /// 3.3, 4.1, one every .4 seconds from alternating sides.
    /// </summary>
    public static Act Sailing(int number, Species who) => new(number, Boat.Picture(), Palette.Grape, new Clip(6)
        .Key(.5f, Hand(Right, Spot.Eye) + Hand(Left, Spot.Hip) + LookAt(-.5f, 0) + Faces.Happy).Hold(2.4f)
        .Key(2.9f, Arms(raise: 60) + Faces.Surprised).Hold(4.2f)
        .Key(4.6f, Hands(Spot.Mouth) + Faces.Dizzy + Faces.PuffedCheeks).Hold(5.3f)
        .Key(5.6f, Hand(Right, Spot.Ear) + Faces.Happy + Faces.Wink).Key(6, Pose.Rest)
        .During(.1f, 5.8f, Shift(up: .2f)).Sway(Whole(lean: 6), .8f, .4f, 2.8f).Sway(Whole(lean: 17) + Shift(right: -.3f), 1.2f, 2.7f, 4.5f)
        .Bounce(Shift(up: .3f), 1.2f, 2.7f, 4.4f)
        .Cue(0, Sounds.Splash).Cue(.6f, Sounds.Honk).Cue(1.2f, who.Voice.Say(Utterance.Sing)).Cues(2.8f, .8f, 3, Sounds.Splash)
        .Cue(4.6f, who.Voice.Say(Utterance.Dizzy))
        .Cues(2.9f, .8f, 3, new Burst(Sprays.Splash, Spot.Hip)).Cues(3.3f, .8f, 2, new Burst(Sprays.Splash, Spot.Hip, Left)))
    {
        // Hanging the boat on the root bone makes it follow the mouse's rocking. Its drop of .2
        // equals the lift that During gives the mouse.
        Stage = stage => stage.Show(stage.Figure[Bones.Root], stage.Timeline.Shown("Boat", 0, 5.9f), Boat.Node("Boat").At(0, -.2f, 0)),
    };

    /// <summary>
    /// The climb of 5 and the later ramp of -5 must cancel, or the mouse would not end on the
    /// floor. Three dings at .4, .9 and 1.4 count down to the bang at 1.9, and the sparks that
    /// start at 1.6 burn for 1.1 seconds, until the climb ends at 2.7.
    /// </summary>
    public static Act Rocket(int number, Species who) => new(number, Firework.Turned(0, 0, -35).Picture(), Palette.Grape, new Clip(6.4f)
        .Key(.4f, HandsOnHips + Faces.Happy).Key(1.9f, Crouch() + Arms(swing: -30) + Faces.EyesShut + Faces.Grin)
        .Key(2.1f, Squash(-.12f) + Arms(raise: -10) + Faces.Laugh, Ease.OutQuad).Hold(2.8f)
        .Key(3.3f, Arms(raise: 60) + Both(side => Leg(side, outward: 25)) + Faces.Happy).Hold(5.5f).Key(5.8f, Crouch() + Faces.Content)
        .Key(6.1f, ArmsUp + Faces.Laugh).Key(6.4f, Pose.Rest)
        .Sway(Shift(right: .03f), 14, 1.2f, 2).Ramp(2, 2.7f, Shift(up: 5), Ease.InQuad).Ramp(3, 5.7f, Shift(up: -5), Ease.OutSine)
        .Cartwheel(3.2f, 5.4f, -1)
        .Cues(.4f, .5f, 3, Sounds.Ding).Cue(1.9f, Sounds.Bang).Cue(2, Sounds.SlideUp).Cue(3.5f, Sounds.Magic)
        .Cue(4, who.Voice.Say(Utterance.Whee)).Cue(5.7f, Sounds.Land)
        .Cue(1.6f,
            new Burst(Sprays.Dust with
            {
                Rate = 45,
                Seconds = 1.1f,
                Direction = -Vector3.UnitY,
                Cone =
                50,
                Colors = [Palette.Gold, Palette.Orange, Palette.White]
            }, Spot.Hip)))
    {
        // The rockets go at 3 seconds, just as the descent starts, so the mouse comes down without
        // them. The model is moved aside before Mirrored, which then gives one rocket on each side
        // of the back.
        Stage = stage => stage.Show(stage.Figure.PointAt(Spot.Back), stage.Timeline.Shown("Rocket", 0, 3),
            Firework.Scaled(.8f).At(.62f, -.65f, -.1f).Mirrored().Node("Rocket")),
    };

    /// <summary>Its spell makes it tiny, then huge, and at last itself again.</summary>
    public static Act Spell(int number, Species who) =>
        new(number, Props.Wand.Turned(0, 0, -30).Picture(yaw: 0), Palette.Grape, new Clip(6.2f)
        .Key(.4f, Waving(Right) + Faces.Happy).Hold(1.4f).Key(1.7f, Waving(Right) + LookAt(0, 1) + Faces.Surprised).Hold(2.9f)
            .Key(3.3f, Waving(Right) + LookAt(0, -.7f) + Faces.Surprised).Hold(4.6f)
        .Key(5, Hand(Left, Spot.Collar) + Faces.Blowing).Key(5.6f, Waving(Right) + Faces.Happy + Faces.Wink).Key(6.2f, Pose.Rest)
            .Circle(Arm(Right, flex: 22), Arm(Right, sweep: 22), 2.5f, .4f, 4.7f)
        .Ramp(1.4f, 1.7f, Pose.Scale(Bones.Root, .3f), Ease.OutBack).Ramp(3, 3.4f, Pose.Scale(Bones.Root, 2), Ease.OutBack)
            .Ramp(4.6f, 4.9f, Pose.Scale(Bones.Root, .7f), Ease.OutBack).Bounce(Shift(up: .3f), 4, 1.9f, 2.9f)
        .Cues(.5f, 1.7f, 3, Sounds.Magic).Cue(1.4f, Sounds.SlideDown).Cue(2, Sounds.Squeak).Cue(3, Sounds.SlideUp)
            .Cue(3.6f, new Voice(120, 1.4f).Say(Utterance.Oh)).Cue(4.6f, Sounds.Pop).Cue(5.3f, who.Voice.Say(Utterance.Giggle))
        .Cues(1.35f, 1.6f, 3, new Burst(Sprays.Stars with { Burst = 24, Colors = Palette.Rainbow }, Spot.Collar)))
        {
            // The wand leaves the hand .2 seconds before the clip ends, during the last return to
            // rest.
            Stage = stage => stage.Hold(Right, Props.Wand, 0, 6),
        };

    /// <summary>The third flip of the pancake lands on its head.</summary>
    public static Act Pancake(int number, Species who)
    {
        // Both the body's clip and the props' timeline use this moment, which keeps the squash,
        // the splat and the end of the cake's flight together.
        const float lands = 4.3f;
        var holding = Arm(Right, raise: 25, swing: 30) + Hand(Left, Spot.Hip);
        // The second dome is turned over so that the flat sides meet, giving the cake a pale top
        // and a darker underside.
        var cake = Shapes.Dome(V(.34f, .07f, .34f), 0xF2BC66) + Shapes.Dome(V(.34f, .02f, .34f), 0xD9923F).Turned(180, 0, 0);
        var (pan, crown) = (V(1.22f, 1.05f, .5f), who.PlaceOf(Spot.Crown));
        return new(number, (Pan + cake.At(0, .3f, 0).Turned(0, 0, 14)).Picture(yaw: 0, pitch: -30), Palette.Grape, new Clip(6)
            .Key(.4f, holding + LookAt(.8f, -.3f) + Faces.Happy).Hold(3).Key(3.5f, holding + LookAt(0, 1) + Faces.Surprised).Hold(lands)
            .Key(lands + .08f, Squash(.12f) + Faces.Ouch, Ease.OutQuad)
            .Key(4.9f, Faces.Look(0, 1) + Faces.Pucker + Arms(raise: 20)).Key(5.4f, Hands(Spot.Belly) + Faces.Laugh).Key(6, Pose.Rest)
            .Arc(.9f, 1.7f, LookAt(0, 1)).Arc(1.9f, 2.9f, LookAt(0, 1.2f))
            .Cue(0, Sounds.Pop).Cues(.9f, 1.05f, 3, Sounds.Flip).Cues(1.7f, 1.2f, 2, Sounds.Ding).Cue(3.1f, Sounds.SlideUp)
            .Cue(lands, Sounds.Splat).Cue(5.1f, who.Voice.Say(Utterance.Laugh)))
        {
            // Each toss turns the cake by a multiple of 360 degrees, so it comes down flat. The
            // last move undoes the pan's x and z and swaps its height for the crown's: the cake
            // starts .07 above the pan and .14 is taken off, so it ends .07 below the crown. The
            // pan rocks once every 1.05 seconds, the gap between the flip sounds.
            Stage = stage => stage.Show(stage.Set, stage.Timeline.Shown("Pan", 0, lands + .3f).Shown("Cake", 0, 5.9f)
                .Arc(.9f, 1.7f, Pose.Move("Cake", 0, 1.2f)).Arc(1.9f, 2.9f, Pose.Move("Cake", 0, 2.2f))
                    .Ramp(.9f, 1.7f, Pose.Turn("Cake", 360, 0, 0), Ease.Linear).Ramp(1.9f, 2.9f, Pose.Turn("Cake", 720, 0, 0), Ease.Linear)
                    .Ramp(3, lands, Pose.Turn("Cake", 1080, 0, 0) + Pose.Scale("Cake", 1.5f, 2.2f, 1.5f), Ease.Linear)
                    .Ramp(3, lands, Pose.Move("Cake", -pan.X, crown.Y - pan.Y - .14f, -pan.Z), Ease.Linear)
                    .Arc(3, lands, Pose.Move("Cake", 0, 2.8f)).Bounce(Pose.Turn("Pan", 0, 0, 14), 1 / 1.05f, .6f, 3.3f),
                Pan.Node("Pan").At(pan).Turned(10, 0, 0), cake.Node("Cake").At(pan + V(0, .07f, 0)).Turned(10, 0, 0)),
        };
    }

    /// <summary>It flies off one way with its fist out, zooms past the other way, and lands like a hero.</summary>
    public static Act Flight(int number, Species who)
    {
        var flying = Arm(Right, raise: 115) + Arm(Left, raise: -15) + LooseFeet + Faces.Happy + Faces.Worry * -.5f;
        // Positions are measured from the mouse's own place, so the landing key needs no Shift to
        // bring it home. It leaves to the right, turns over between 1.7 and 1.9, and crosses from
        // 6 to -3.6 at an even speed; then it is carried over the top at height 6 and drops in .4
        // seconds. The trail of stars has no opening burst and runs from 1.2 to 3.7, ending just
        // before the thud.
        return new(number, Stickers.Of(Icons.Bolt, Palette.Gold), Palette.Grape, new Clip(5.4f)
            .Key(.5f, HandsOnHips + Chest(bow: -8) + Faces.Grin + Faces.Worry * -.6f).Key(1.1f, Crouch() + Squash(.12f) + Faces.Cross)
            .Key(1.25f, flying).Key(1.7f, flying + Whole(lean: 45) + Shift(right: 4, up: 4), Ease.InQuad)
            .Key(1.9f, flying + Whole(lean: -85) + Shift(right: 6, up: 3, forward: -2))
            .Key(3.2f, flying + Whole(lean: -85) + Shift(right: -3.6f, up: 2, forward: -2), Ease.Linear)
            .Key(3.3f, flying + Shift(right: -5, up: 6)).Key(3.4f, flying + Shift(up: 6))
            .Key(3.8f, Crouch() + Squash(.2f) + Arms(raise: 45) + Faces.Cross, Ease.InQuad)
            .Key(4.4f, HandsOnHips + Chest(bow: -8) + Faces.Happy + Faces.Wink, Ease.OutBack).Hold(5.1f).Key(5.4f, Pose.Rest)
            .Cue(.1f, Sounds.Fanfare).Cues(1.2f, 1, 2, Sounds.Whoosh).Cue(2.2f, who.Voice.Say(Utterance.Whee)).Cue(3.8f, Sounds.Thud)
            .Cue(4.4f, Sounds.Sparkle)
            .Cue(1.2f, new Burst(Sprays.Stars with { Burst = 0, Rate = 30, Seconds = 2.5f, Speed = .4f }, Spot.Hip))
            .Cue(3.8f, new Burst(Sprays.Dust, Spot.Hip)));
    }
}
