/*
 * Assembles the bear's edition and three acts of its own. The Edition field carries BuildHome and
 * Warm as callbacks, and both draw on Role and Woods, which are built on first use and then kept.
 * Each act pairs a Clip, which poses the bear and cues sounds, with a Stage callback that shows
 * props on a timeline of their own. The two run on the same seconds, so the constants at the top
 * of an act are what keep body, sound and props in step.
 */
using Chatty.Character;
using Chatty.DressUp;
using Chatty.DressUp.Feeding;
using SkiaSharp;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

public static class BearEdition
{
    /// <summary>
    /// Must stay above Edition: static fields are initialised in textual order, and Edition's
    /// initialiser already calls Bear.Portrait().
    /// </summary>
    static readonly Species Bear = Cast.Bear;

    /// <summary>
    /// Role and Woods appear only inside lambdas and BuildHome, so creating this field does not
    /// build them. The portrait, the list rooms and the eating scene are made at once.
    /// </summary>
    public static readonly Edition Edition = new("bear", Palette.Wood, Bear.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, Woods) },
        ListRooms.For(Palette.Grass, Bear), EatScene.For(Bear))
    {
        Characters = () => [(Bear, Woods)],
    };

    /// <summary>
    /// Cached in the property's backing field, so warming, casting and the row of act buttons share
    /// one set of acts instead of building the models, pictures and clips again. The numbers 1 to 5
    /// are handed on to the acts and must stay distinct.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Bear, Bear, Tempers.Drowsy)
    {
        Acts = [Honey(1), Fishing(2), Nap(3), SharedActs.Drum(4, Palette.Grass, Bear), SharedActs.Butterfly(5, Palette.Pink, Bear)],
    };

    /// <summary>
    /// Rate times Life sets how crowded the air is: 1.2 × 7 gives about eight motes at a time.
    /// Raising either one thickens the fall.
    /// </summary>
    static Backdrop Woods => field ??= new(PaintWoods, () =>
        [Backdrop.Mover(new Spray(Motes.Drop)
        {
            Burst = 5, Rate = 1.2f, Life = 7, Speed = (35, 55), Size = (14, 20), Spin = (-90, 90), Direction = V(.3f, -1, 0), Cone = 15,
            Area = V(520, 300, 0), Colors = [Palette.Orange, Palette.Gold, Palette.Cherry],
        }, 200, 150)]);

    /// <summary>
    /// The five runs of honey stand 72 degrees apart round the rim. Their lower ends alternate
    /// between .16 and .06, because i % 2 goes 0, 1, 0, 1, 0.
    /// </summary>
    static Model Pot => field ??= Shapes.Lathe(0xE08A4A, 14, (0, -.3f), (.26f, -.3f), (.38f, -.05f), (.34f, .18f), (.25f, .26f),
        (.3f, .33f)).Glossy(.3f) + Shapes.Ball(V(.29f, .07f, .29f), Palette.Gold).Glossy().At(0, .32f, 0)
        + Model.Of(5, i => Shapes.Rod(V(0, .3f, .28f), V(0, .16f - i % 2 * .1f, .34f), .045f, Palette.Gold, 6).Turned(0, i * 72, 0));

    /// <summary>
    /// Stripes come from the height on the upright ball, each 1/14 high: at Y = 0 the sum is 14,
    /// even, so gold; at Y = .08 it is 15, so ink. Adding 1 keeps the number positive, as a cast to
    /// int rounds towards zero and would make a double stripe there. The ball is laid on its side
    /// only after it is coloured, so the stripes end up across its length.
    /// </summary>
    static Model Bee => field ??= Shapes.Ball(V(.11f, .16f, .11f), Palette.Gold, 12)
        .Patched(p => (int)((p.Y + 1) * 14) % 2 == 0 ? Palette.Gold : Palette.Ink).Turned(0, 0, 90)
        + Shapes.Ball(V(.06f, .1f, .02f), Palette.White, 6).At(.04f, .17f, 0).Mirrored();

    /// <summary>
    /// Runs when the home scene is built. The Role it casts is the same object whose Acts fill the
    /// buttons, so button and performance cannot differ.
    /// </summary>
    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.Cast(Role);
        home.Offer(Woods);
        EatScene.AddButton(home.Hud);
        home.Hud.AddActs(Role.Acts);
        Promotion.AddStorePanel(home.Hud, "dog", "mouse", "donkey", "crocodile");
    }

    /// <summary>He helps himself to honey, until its owners come out.</summary>
    static Act Honey(int number)
    {
        // The moment the feast turns. Around it the swarm appears at 2.8, the yelp sounds at 2.9,
        // the startled pose is reached at 3 and the pot vanishes at 3.2.
        const float bees = 2.9f;
        // Added to each key up to 2.6, because a key that left it out would let the left hand
        // drift from the pot while the right one dips and eats.
        var holding = Hand(Left, Spot.Belly);
        // The gulps at 1 and 2 fall on the two keys with the hand at the mouth. In the flight,
        // legs swing four times a second, so a footfall is due each .125 s: thirteen of them run
        // from 3.4 to 4.9. The turn of 720 degrees is two whole rounds, so he ends facing the way
        // he began and the next key needs no unwinding.
        return new(number, Pot.Picture(), Palette.Sky, new Clip(6.4f)
            .Key(.4f, holding + Hand(Right, Spot.Clap) + LookAt(0, -.7f) + Faces.Happy)
            .Key(1, holding + Hand(Right, Spot.Mouth) + Faces.Laugh)
            .Key(1.5f, holding + Hand(Right, Spot.Clap) + Faces.Content + Faces.PuffedCheeks)
            .Key(2, holding + Hand(Right, Spot.Mouth) + Faces.Laugh).Key(2.6f, holding + Faces.Content)
            .Key(bees + .1f, Arms(raise: 70, flex: 40) + Faces.Surprised, Ease.OutBack)
            .Key(3.5f, Arms(raise: 70, flex: 40) + Faces.Ouch).Hold(5.1f)
            .Key(5.5f, Hands(Spot.Nose) + Faces.CrossEyed + Faces.Sad).Key(6.4f, Pose.Rest)
            .Sway(Arm(Left, raise: 26) + Arm(Right, raise: -26) + Leg(Left, forward: 36) + Leg(Right, forward: -36), 4, 3.3f, 5.1f)
            .Ramp(3.5f, 5, Whole(turn: 720))
            .Cue(0, Sounds.Pop).Cues(1, 1, 2, Sounds.Gulp).Cue(2.2f, Bear.Voice.Say(Utterance.Yum))
            .Cue(bees, Bear.Voice.Say(Utterance.Yelp)).Cues(3.4f, .125f, 13, Sounds.Step).Cue(5.1f, Sounds.Squeak)
            .Cue(5.4f, Bear.Voice.Say(Utterance.Aww))
            .Cue(1.1f, new Burst(Sprays.Hearts, Spot.Crown)))
        {
            Stage = stage =>
            {
                // Poses reach props by node name, so "Pot" and "Bees" must match the names given
                // to Show below. The swarm rises to head height by 3.3, circles until 6.2 and
                // lifts away from 5.2. Its circling is linear, to keep an even speed of about 394
                // degrees a second.
                var swarm = stage.Timeline.Shown("Pot", 0, bees + .3f).Shown("Bees", bees - .1f, 6.2f)
                    .Ramp(bees - .1f, 3.3f, Pose.Move("Bees", 0, 1.7f, -.9f)).Ramp(bees, 6.2f, Pose.Turn("Bees", 0, -1300, 0), Ease.Linear)
                    .Ramp(5.2f, 6, Pose.Move("Bees", 0, 2.2f), Ease.InQuad)
                    .Sway(Pose.Turn("Bees", 12, 0, 0), 2);
                // The bees are merged into one model, spaced 72 degrees apart at a radius of 1.15,
                // so turning the single node carries the whole ring round him.
                stage.Show(stage.Set, swarm, Pot.Node("Pot").At(-.1f, 1.3f, 1.05f),
                    Model.Of(5, i => Bee.At(0, i % 2 * .3f, 1.15f).Turned(0, i * 72, 0)).Node("Bees").At(0, 1.3f, .9f));
            },
        };
    }

    /// <summary>He heaves at his rod, and lands a boot.</summary>
    static Act Fishing(int number)
    {
        // Shared by the clip and the stage: the rod jerks from bite to heave, the splash waits for
        // heave, and the boot is in the air from heave until lands.
        const float bite = 2, heave = 3.6f, lands = 4.5f;
        var boot = Shapes.Cylinder(.17f, .5f, Palette.Grass).At(0, .25f, 0)
            + Shapes.Ball(V(.32f, .14f, .17f), Palette.Grass).At(.14f, .08f, 0)
            + Shapes.Ring(.17f, .04f, Palette.Gold, 10).At(0, .5f, 0);
        // At t = 1 the curve ends at (-1.3, 1.3 - .5 = .8, 0), which is where the line starts.
        // Change the bend and the line and float must move with it.
        var rod = Shapes.Tube(Shapes.Curve(5, t => V(-t * 1.3f, t * 1.3f - t * t * .5f, 0)), t => .04f - t * .02f, Palette.Bark, 5)
            + Shapes.Rod(V(-1.3f, .8f, 0), V(-1.3f, -1.3f, 0), .01f, Palette.White, 3)
            + Shapes.Ball(.08f, Palette.Cherry, 8).At(-1.3f, -1.3f, 0);
        var (holding, crown) = (Hands(Spot.Clap) + Shift(right: .35f), Bear.PlaceOf(Spot.Crown));
        // Pairs of keys .1 s either side of bite and heave make the changes sudden: eyes still
        // shut at 1.9, wide open at 2.1. The upward look is held until lands, so that he watches
        // the boot all the way down.
        return new(number, Props.Fish.Picture(yaw: 0), Palette.Blue, new Clip(6.4f)
            .Key(.4f, holding + LookAt(-1, -.6f)).Key(bite - .1f, holding + Head(nod: 12) + Faces.EyesShut)
            .Key(bite + .1f, holding + LookAt(-1, -.6f) + Faces.Surprised, Ease.OutQuad)
            .Key(heave - .1f, holding + Whole(lean: 12) + Crouch() + Faces.Blowing + Faces.EyesShut)
            .Key(heave + .3f, Sitting + ArmsUp + LookAt(0, 1) + Faces.Happy).Hold(lands)
            .Key(lands + .08f, Sitting + Squash(.12f) + Faces.Ouch).Key(5.1f, Sitting + Faces.Look(0, 1) + Faces.Sad)
            .Key(5.8f, Sitting + Faces.Laugh).Key(6.4f, Pose.Rest)
            .Sway(Whole(lean: 4), 4, bite, heave).Cue(.3f, Sounds.Bubble).Cue(1, Bear.Voice.Say(Utterance.Snore)).Cue(bite, Sounds.Ding)
            .Cue(2.5f, Bear.Voice.Say(Utterance.Effort)).Cue(heave, Sounds.Splash).Cue(lands, Sounds.Bonk)
            .Cue(5.4f, Bear.Voice.Say(Utterance.Laugh)))
        {
            // The boot starts at (-1.05, 0, .45) in the pond, and its ramp cancels x and z to
            // bring it over the middle, .12 above the crown's height. The arc adds the flight's
            // hump on top of that straight path. A turn of 540 degrees is one and a half rounds,
            // so it arrives upside down.
            Stage = stage => stage.Show(stage.Set, stage.Timeline.Shown("Pond", 0, 6.2f).Shown("Rod", 0, heave + .3f)
                .Sway(Pose.Turn("Rod", 0, 0, 6), 4, bite, heave).Ramp(heave - .1f, heave + .2f, Pose.Turn("Rod", 0, 0, -70))
                    .Shown("Boot", heave - .1f, 6).Ramp(heave, lands, Pose.Move("Boot", 1.05f, crown.Y + .12f, -.45f)
                        + Pose.Turn("Boot", 0, 0, 540), Ease.Linear).Arc(heave, lands, Pose.Move("Boot", 0, 2.4f)),
                Shapes.Cylinder(.55f, .04f, 0x5CC4F2, 18).Glossy().Node("Pond").At(-1, .03f, .45f)
                    .Add((Sprays.Splash with { Delay = heave }).Node("Splash")), rod.Node("Rod").At(.3f, 1.5f, .9f).Turned(0, -18, 0),
                    boot.Node("Boot").At(-1.05f, 0, .45f)),
        };
    }

    /// <summary>He nods off in a nightcap, and his own snore-bubble wakes him.</summary>
    static Act Nap(int number)
    {
        const float asleep = 1.6f, wakes = 5;
        // Vertices that are exactly white keep their colour and the rest turn blue. The comparison
        // is on packed values, so a near-white would be recoloured too.
        var cap =
            Props.FestiveHat.Changed(vertex => vertex.Color == Palette.White.Packed ? vertex : vertex with { Color = Palette.Blue.Packed });
        // The wide navy stroke goes down first and the narrower white one over it, which leaves a
        // rim of (9 - 5) / 2 = 2 on either side.
        var zeds =
            new Spray(new Picture(32, 32, c => c.Shape("M7 7h18l-18 18h18", Brush.Line(Palette.Navy, 9), Brush.Line(Palette.White, 5))))
            {
                // Released at 1.6 for 3 seconds, the letters stop coming at 4.6, shortly before he
                // wakes at 5.
                Rate = 1.6f, Seconds = 3, Life = 1.6f, Speed = .8f, Size = .25f, Growth = 2, Direction = V(-.6f, 1, 0), Cone = 10,
            };
        // Breathing sways the belly only between asleep and wakes, and the two snores come at 1.7
        // and 3.35. At 5 the bang, the hop and the startled key start together, as the bubble
        // bursts in Stage.
        return new(number, cap.Picture(yaw: 0), Palette.Gold, new Clip(6.4f)
            .Key(.7f, ArmsUp + Faces.Open + Faces.EyesShut)
            .Key(asleep, Sitting + Hands(Spot.Belly) + Head(nod: 6, tilt: 14) + Faces.EyesShut + Faces.Pucker).Hold(wakes)
            .Key(wakes + .12f, Sitting + Arms(raise: 70) + Faces.Surprised, Ease.OutQuad).Key(5.7f, Hands(Spot.Eye) + Faces.EyesShut)
            .Key(6.4f, Pose.Rest).Sway(Faces.FullTummy * .6f + Chest(bow: -4), .6f, asleep, wakes).Arc(wakes, 5.4f, Shift(up: .5f))
            .Cue(.1f, Bear.Voice.Say(Utterance.Yawn)).Cues(asleep + .1f, 1.65f, 2, Bear.Voice.Say(Utterance.Snore)).Cue(wakes, Sounds.Bang)
            .Cue(5.4f, Bear.Voice.Say(Utterance.Huh)).Cue(asleep, new Burst(zeds, Spot.Ear, Left)))
        {
            Stage = stage =>
            {
                // The cap hangs from the crown and so follows the head. Its own arc lasts until
                // 5.6 against the body's 5.4, so it flies off him and settles a little later.
                stage.Show(stage.Figure.PointAt(Spot.Crown),
                    stage.Timeline.Shown("Cap", 0, 6.2f).Arc(wakes, 5.6f, Pose.Move("Cap", 0, .8f)), cap.Node("Cap").At(0, -.14f, 0));
                // The key at 0 is needed because a node left at rest would show at full size
                // before he sleeps. The bubble swells, shrinks and swells to 1.1, then is gone
                // within .02 s, which reads as a pop. Skin sits off-centre inside Bubble, so
                // scaling also scales that offset, and the bubble grows out from the nose instead
                // of about its own middle.
                stage.Show(stage.Figure.PointAt(Spot.Nose), stage.Timeline.Key(0, Pose.Scale("Bubble", 0)).Hold(asleep)
                    .Key(2.5f, Pose.Scale("Bubble", .5f)).Key(3.2f, Pose.Scale("Bubble", .15f)).Key(wakes, Pose.Scale("Bubble", 1.1f))
                    .Key(wakes + .02f, Pose.Scale("Bubble", 0)),
                    new Node("Bubble", new Node("Skin", new SpriteRenderer(Motes.Bubble) { FacesCamera = true }).At(.42f, -.1f, .4f)));
            },
        };
    }

    /// <summary>
    /// Painted from back to front, since later strokes cover earlier ones: sky, far land, pines,
    /// near land, trees, hive, then meadow and toadstools.
    /// </summary>
    static void PaintWoods(SKCanvas c)
    {
        c.Sky(0x8FD4F0, 0xFFF3C8);
        c.Land(0xC9DDA0, 0xB5D08A, 420, 390, 430, 400);
        // Nine pines from x = -20 to 492 run past both edges. Height alternates by two and size
        // cycles by three, so the pattern repeats only after six trees.
        for (var i = 0; i < 9; i++) c.Pine(i * 64 - 20, 480 + i % 2 * 12, .75f + i % 3 * .12f, 0x86C49A);
        c.Land(0xB5D860, 0x6CA848, 510, 498, 514);
        c.Tree(14, 545, 1.75f, 0xFFA63F);
        c.Tree(476, 530, 1.45f, 0xF57A4A);
        c.Line(96, 340, 96, 368, 3, Palette.Bark);
        // The hive is stacked from the bottom up, each band overlapping the one below, and hangs
        // at x = 96 from the line drawn just before.
        foreach (var (y, width) in new[] { (404, 14), (392, 21), (379, 18), (369, 10) }) c.Oval(96, y, width, 9, Brush.Lit(Palette.Gold));
        c.Disc(96, 393, 5, Palette.Bark);
        c.Meadow(0x4F8F3A);
        foreach (var (x, y, scale) in new[] { (430, 590, 1.1f), (394, 598, .6f), (40, 640, .8f), (452, 780, 1f) })
            c.Toadstool(x, y, scale, Palette.Cherry);
    }
}
