/*
 * Lets the panda be pulled about like a puppet and builds the controls for the lesson that teaches
 * it. AddStates gives the machine the states for dangling, getting up, waiting, running and the
 * four reactions. AddTo adds the ragdoll with its drag handle, then has Control make the extra
 * buttons and the guide and hand them all to PandaControl. Tips, reactions, sounds and targets are
 * matched by index, in the order left hand, right hand, left foot, right foot.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>Makes a puppet of the panda, and gives it the buttons that lead through its dances to the lesson in dragging.</summary>
static class PuppetPlay
{
    /// <summary>
    /// The name of the state. PandaControl.Waiting is something else: the condition that leads into
    /// it.
    /// </summary>
    const string Waiting = "lesson";

    static readonly string[] Tips = ["Pull my left hand!", "Pull my right hand!", "Pull my left foot!", "Pull my right foot!"];

    static Voice Voice => Cast.Panda.Voice;

    /// <summary>
    /// Kept after first use, so the states and the sound tracks are made from the same clips.
    /// </summary>
    static Clip[] Reactions => field ??= [Punch(Left), Punch(Right), Kick(Left, soundAt: 0), Kick(Right, soundAt: .5f)];

    /// <summary>
    /// Each track bears the name found at the same index in PandaControl.Reactions, so that array
    /// needs an entry for each clip here.
    /// </summary>
    static Sound[] ReactionSounds => field ??= [.. Reactions.Select((clip, limb) => clip.Track(PandaControl.Reactions[limb]))];

    public static void AddStates(StateMachine machine)
    {
        // This loops and has no following state, so something else must end it; getting up, by
        // contrast, leads back to idle by itself.
        machine.Add(DragPlayer.Dangling, new Clip(2) { Loops = true }.Key(0, Faces.Surprised).Key(.4f, Faces.Laugh).Hold(1.4f));
        machine.Add(DragPlayer.GettingUp, new Clip(1.7f).Key(0, Arms(raise: 40) + Faces.Dizzy).Hold(.8f)
            .Key(1.1f, ArmsUp + Faces.Laugh, Ease.OutBack).Key(1.7f, Pose.Rest)).Then("idle");
        // Both rates fit the 2 second loop a whole number of times (.5 * 2 = 1 sway, 2 * 2 = 4
        // bounces), so the seam does not show.
        machine.Add(Waiting, new Clip(2) { Loops = true }.Key(0, Arms(raise: 32) + Faces.Happy * .6f).Sway(Head(tilt: 6), .5f)
            .Bounce(Crouch(.15f), 2));
        machine.Add("run", Motions.Run);
        machine.Any(Waiting, When.True(PandaControl.Waiting)).Any("run", When.True(PandaControl.Running))
            .Any("idle", When.Trigger(PandaControl.LessonOver));
        // Pairs by position, and Zip would silently drop whatever has no partner. A reaction
        // returns to the waiting state, not to idle, so the lesson can go on.
        foreach (var (trigger, reaction) in PandaControl.Reactions.Zip(Reactions))
        {
            machine.Add(trigger, reaction).Then(Waiting);
            machine.Any(trigger, When.Trigger(trigger));
        }
    }

    public static void AddTo(Home home, PlayerAniController panda)
    {
        // Kinematic, so it goes where it is put and no force moves it; the joint is what pulls a
        // limb along with it.
        var handle = new Node("Handle", new Body { IsKinematic = true }, new BallJoint { ConnectedAnchor = Vector3.Zero });
        var dragging = new DragPlayer
        {
            Puppet = panda.Figure.AddRagdoll(), MoveTarget = handle, MinX = -1.1f, MaxX = 1.1f, MaxY = 3.6f,
            MinZ = -.6f, MaxZ = 2
        };
        home.Scene.Add(new Node("DragBox", handle, dragging).At(Home.IdleSpot));
        home.AddPlaypen();
        home.Hud.Root.Add(Control(home.Hud, panda.Figure));
    }

    static PandaControl Control(HomeHud hud, Figure figure)
    {
        const float step = HomeHud.SideButtonSize + 11;
        Button Extra(int place, PandaShows.Show show) =>
            hud.Main.Attach(HomeHud.SideButton("ButtonAction" + (6 + place), show.Sign, show.Color, null)
                .Pin(Anchors.BottomRight, -40, 180 + place * step));
        Node Marker(Button button) => button.Attach(Skin.Badge("Video", Icons.Video, Palette.Cherry));

        // ToArray matters: the query attaches buttons as it runs, so going through it again would
        // add them twice.
        var extras = PandaShows.All.Select((show, place) => new PandaControl.Extra(Extra(place, show), show.Track, show.Tag, show.Trigger))
            .ToArray();
        var (fight, tip) = (extras[2].Button, Skin.Text("Label", "", 28, 290));
        var ring = fight.Attach(new Image("BGCircle", Motes.Rays, Liveliness.Spin(4)) { Tint = Palette.Gold }.Sized(160, 160).Hidden());
        // The ring was attached after the button's face and would otherwise cover it.
        fight.Face.BringToFront();
        var rocking = fight.Attach(Liveliness.Rock(9, .9f));
        // Starts at rest; the switch is handed to PandaControl as FightButtonAni.
        rocking.Enabled = false;

        // The glove shrinks as if gripping by .2, drags until .9, lets go by 1.05 and starts over
        // at 1.3.
        var pulling = new Clip(1.3f) { Loops = true }.Key(.2f, Pose.Scale("", .85f)).Key(.9f, Pose.Scale("", .85f) + Pose.Move("", 0, 60))
            .Key(1.05f, Pose.Move("", 0, 60));
        // The clip moves the glove inside the widget, so the widget itself can be placed on a limb
        // without disturbing the gesture.
        var hand = new Widget("Hand", new Image("Glove", Stickers.Hand, new ClipPlayer(pulling)).At(7, -36)).Hidden();
        var frame = Skin.Panel("GuideTipsBoder", 340, 90, Palette.Cream).Add(tip, new PopIn { Sound = Sounds.Ding })
            .Pin(Anchors.Top, 0, -80)
            .Hidden();
        hud.Root.Add(new Widget("Panel_Guide", hand, frame).Fill());
        // Targets, GuideTips and DragClips must keep the same order as Reactions; index 2 is the
        // left foot in all of them.
        return new()
        {
            FirstDance = extras[0],
            SecondDance = extras[1],
            Fight = extras[2],
            AdsDance1 = Marker(extras[0].Button),
            AdsDance2 = Marker(extras[1].Button),
            BGCircle = ring,
            FightButtonAni = rocking,
            PlayerNav = figure.Attach(new NavAgent { Speed = 2, Enabled = false }),
            MainPanel = hud.Main,
            TouchGuide = hand,
            TipBoder = frame,
            TipLabel = tip,
            Targets = [figure[Left.Hand], figure[Right.Hand], figure[Left.Foot], figure[Right.Foot]],
            GuideTips = Tips,
            DragClips = ReactionSounds,
        };
    }

    static Clip Punch(Side side) => Reaction(Hand(side, Spot.Hip) + Hips(turn: side.Sign * 20), Arm(side, raise: 62, sweep: 15)
        + Hips(right: side.Sign * .12f), side, soundAt: .5f);

    /// <param name="soundAt">0 for the left foot, whose sound is started late.</param>
    static Clip Kick(Side side, float soundAt) =>
        Reaction(Arms(bend: 70), Leg(side, outward: 75) + Whole(lean: -side.Sign * 12) + Arms(raise: 55), side, soundAt);

    /// <summary>
    /// Shared by punches and kicks: wind up by .4, strike at .55, hold to 1.1. The last cue names
    /// PandaControl.ActionEnd and must come before the clip ends at 1.8; nameof keeps the name
    /// right if the method is renamed.
    /// </summary>
    static Clip Reaction(Pose windUp, Pose strike, Side side, float soundAt) => new Clip(1.8f)
        .Key(.4f, windUp + Crouch() + Faces.Cross).Key(.55f, strike + LookAt(side.Sign, 0) + Faces.Happy, Ease.OutBack).Hold(1.1f)
        .Key(1.5f, Hands(Spot.Clap) + Faces.Content)
        .Cue(soundAt, Sounds.Swish).Cue(soundAt, Voice.Say(Utterance.Yay)).Cue(soundAt + .4f, Sounds.Correct)
        .Cue(.55f, new Burst(Sprays.Stars, Spot.Hip, side)).Cue(1.6f, nameof(PandaControl.ActionEnd));
}
