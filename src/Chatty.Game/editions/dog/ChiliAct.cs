/*
 * Plays one long clip for the dog with two helpers beside it. A short clip makes the chili appear
 * in the hand and vanish as it is eaten, and MoveItemCrazyDog is given a red version of the dog's
 * material for the hot stretch. The three never signal each other; they agree because all take
 * their times from the constants here. Steam and fire are sprays cued by the main clip.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The dog wolfs down a chili, thinks about it, turns red, runs about with steaming ears, and breathes fire.</summary>
static class ChiliAct
{
    /// <summary>
    /// Seconds from the start of the act, in the order in which they must stay. Many keys between
    /// them are plain numbers, so moving a constant means checking its neighbours: Hot at 2.3, for
    /// one, must stay after the key at 2.
    /// </summary>
    const float Swallowed = 1.35f, Hot = 2.3f, Fire = 4.4f, Cooled = 5.5f;

    /// <summary>
    /// Goes without a direction, since each ear needs its own: Motion cues it twice, once with x at
    /// 1 and once at -1.
    /// </summary>
    static readonly Spray Steam = Sprays.Dust with
    {
        Burst = 0,
        Rate = 16,
        Seconds = .9f,
        Size = (.15f, .28f),
        Speed = (2.5f, 3.5f),
        Cone = 14,
        Drag = 2,
        Gravity = -3,
    };

    /// <summary>
    /// Sixty a second for .75 seconds makes 45 puffs. Cued at Fire + .05, they stop at 5.2, just
    /// when the open mouth is no longer held.
    /// </summary>
    static readonly Spray Flames = new(Motes.Puff)
    {
        Rate = 60, Seconds = .75f, Life = (.35f, .55f), Speed = (2.8f, 4), Size = (.15f, .26f), Spin = (-200, 200),
        Growth = 3, Gravity = -3,
        Direction = Vector3.UnitZ, Cone = 11, Colors = [Palette.Gold, Palette.Orange, 0xFF5A36],
    };

    public static Act For(int number, Color color, Species who) =>
        new(number, Props.Chili.Turned(0, 0, -25).Picture(yaw: 0), color, Motion(who.Voice))
        {
            Stage = stage =>
            {
                // Full size from .25 to 1.1 and shrunk to nothing at 1.35, while the hand reaches
                // the mouth at 1.15. The Munch in Motion is cued at the same constant.
                var eaten = new Clip(Swallowed).Key(0, Pose.Scale("Chili", 0)).Key(.25f, Pose.Rest, Ease.OutBack).Hold(1.1f)
                    .Key(Swallowed, Pose.Scale("Chili", 0));
                // Hung on the right hand, so the chili follows the arm to the mouth and needs no
                // path of its own.
                stage.Show(
                    stage.Figure[Side.Right.Hand], ActStage.Prop(eaten, Props.Chili.Node("Chili").At(.16f, -.2f, .14f).Turned(0, 0, 215)));
                // The red copy keeps the rest of the natural material: red stays at about full
                // strength while green and blue drop to around .6.
                stage.Set.Add(new MoveItemCrazyDog
                {
                    CurrentAniType = number,
                    DelayStart = Hot,
                    MoveTime = Cooled,
                    MeshRender = stage.Figure.Skin,
                    CrazyMaterial = who.Natural with { Color = new(1.03f, .62f, .58f) },
                });
            },
        };

    /// <summary>
    /// For the run, the sideways shift and the turn sway at the same 1.6 a second, a quarter turn
    /// apart, so the dog is turned furthest when it crosses the middle and faces front at each end.
    /// The eleven steps, .11 apart from 3 to 4.1, stop as the dizzy pose does.
    /// </summary>
    static Clip Motion(Voice voice) => new Clip(6.8f)
        .Key(.3f, Waving(Right) + LookAt(.8f, 0) + Faces.Happy + Faces.EyesWide, Ease.OutBack).Hold(.8f)
        .Key(1.15f, Hand(Right, Spot.Mouth) + Faces.Open * 1.2f + Faces.Joy).Key(1.4f, Faces.Content + Faces.PuffedCheeks).Hold(1.85f)
        .Key(2, Faces.EyesWide + Faces.Pucker + Faces.CrossEyed * .5f).Hold(Hot)
        .Key(Hot + .12f, Squash(-.13f) + Arms(raise: 75) + Ears(120) + Faces.Open + Faces.Frown + Faces.EyesWide * 1.4f + Faces.Worry,
            Ease.OutBack).Hold(2.9f)
        .Key(3.1f, Arms(raise: 70, flex: 30) + LooseFeet + Ears(60) + Faces.Dizzy + Faces.Open * .6f).Hold(4.1f)
        .Key(Fire - .08f, Chest(bow: -12) + Faces.Blowing + Faces.FullTummy + Faces.EyesWide)
        .Key(Fire + .1f, Shift(right: .5f) + Whole(turn: -30) + Crouch(.6f) + Head(nod: -14, turn: -16) + Arms(swing: -45)
            + Faces.Open * 1.2f + Faces.Joy + Faces.Frown * .6f, Ease.OutQuad).Hold(5.2f)
        .Key(Cooled + .15f, Sitting + Arms(raise: 15) + Faces.Blowing * .7f + Faces.EyesShut + Faces.Worry).Hold(6.1f)
        .Key(6.45f, Crouch() + Faces.Content).Key(6.8f, Pose.Rest, Ease.OutBack)
        .Bounce(Faces.Open * .4f, 5, Swallowed, 1.85f).Sway(Shift(right: .03f), 15, 2, 2.9f).Arc(Hot, 2.8f, Shift(up: .45f))
        .Sway(Shift(right: .6f), 1.6f, 2.95f, 4.2f).Sway(Whole(turn: 55), 1.6f, 2.95f, 4.2f, phase: .25f)
        .Sway(Leg(Left, forward: 50) + Leg(Right, forward: -50) + Arm(Left, raise: 20) + Arm(Right, raise: -20), 6, 2.95f, 4.2f)
        .Cue(0, Sounds.Pop).Cue(.35f, voice.Say(Utterance.Yum)).Cue(Swallowed, Sounds.Munch).Cue(1.9f, Sounds.Gulp)
        .Cue(Hot - .1f, Sounds.SlideUp)
        .Cue(Hot + .3f, voice.Say(Utterance.Howl)).Cues(3, .11f, 11, Sounds.Step).Cues(Fire, .25f, 3, Sounds.Whoosh)
        .Cue(Cooled + .1f, Sounds.Land).Cue(5.7f, voice.Say(Utterance.Aww))
        .Cue(Hot, new Burst(Steam with { Direction = V(1, .4f, 0) }, Spot.Ear))
        .Cue(Hot, new Burst(Steam with { Direction = V(-1, .4f, 0) }, Spot.Ear, Left))
        .Cue(Fire + .05f, new Burst(Flames, Spot.Mouth)).Cue(Cooled, new Burst(Sprays.Dust, Spot.Nose));
}
