/*
 * Builds the pumpkin's two companions, each a model with a state machine that rests in idle, plays
 * one of two clips and falls back to idle. A trigger starts the clip and an integer picks which,
 * so a clip's index in its array is also the value that selects it. SmallPumpkin sets both on a
 * tap; the crow's machine is handed to ItemCrow. Sounding gives either friend its animator and the
 * speaker for its sound cues.
 */
using Chatty.Character;

namespace Chatty.Editions;

/// <summary>A little pumpkin that dances when it is tapped, unless it is dancing already.</summary>
public sealed class SmallPumpkin : Behaviour
{
    protected override void OnFrame()
    {
        // The ray is tested against this node's own layer and must meet this very node, so the
        // collider has to sit on the same node as this behaviour.
        if (!Input.PointerDown || PlayerPrefsKey.IsMouseOverUI || Physics.UnderPointer(100, Node.LayerBit)?.Node != Node) return;
        var ani = Node.Require<Animator>();
        // Entering idle counts as idle, so a tap is taken while the last dance is still giving
        // way; during a dance it is dropped and sets no trigger.
        if (!ani.IsOrEnters(StateTags.Idle)) return;
        ani.SetTrigger("Stand");
        ani.SetInt("DanceType", Dice.Range(0, 2));
    }
}

/// <summary>Who lives in the pumpkin's patch with him.</summary>
static class PumpkinFriends
{
    static readonly Voice Squeaky = new(700, .75f);

    public static Node Small()
    {
        var body = Model.Of(Shapes.Ball(V(.17f, .27f, .2f), 0xFFB23F, 10).At(0, .27f, .17f).Around(8),
            Shapes.Rod(V(0, .48f, 0), V(.05f, .64f, 0), .04f, Palette.Grass, 6),
            Props.Eyes(.24f, .075f).At(0, .34f, .33f), Shapes.Tube(
                Shapes.Curve(5, t => V(t * .16f - .08f, .22f - MathF.Sin(t * MathF.PI) * .04f, .365f)), _ => .014f, Palette.Ink, 4));
        // The first dance hops 2.5 times a second for 2 seconds, which is 5 hops of .4, and its
        // five bounce sounds are spaced .4 apart to match. The second spins 1080 degrees, three
        // whole turns, during one leap of 1.2 seconds, so he lands facing front as the landing
        // sounds.
        Clip[] dances =
        [
            new Clip(2).Bounce(Pose.Move("Body", 0, .45f) + Pose.Scale("Body", .88f, 1.2f, .88f), 2.5f, 0, 2)
                .Sway(Pose.Turn("Body", 0, 0, 20), 1.25f, 0, 2).Cues(0, .4f, 5, Sounds.Bounce).Cue(.3f, Squeaky.Say(Utterance.Giggle)),
            new Clip(1.6f).Arc(0, 1.2f, Pose.Move("Body", 0, 1.2f)).Ramp(0, 1.2f, Pose.Turn("Body", 0, 1080, 0))
                .During(1.15f, 1.5f, Pose.Scale("Body", 1.25f, .7f, 1.25f)).Cue(0, Squeaky.Say(Utterance.Whee)).Cue(1.2f, Sounds.Land),
        ];
        var machine = new StateMachine();
        var idle = machine.Add("idle", new Clip(2) { Loops = true }.Sway(Pose.Scale("Body", 1.03f, .96f, 1.03f), .5f), StateTags.Idle);
        // The index becomes both the state's name and the DanceType that leads to it. A third
        // dance would also need the range in SmallPumpkin widened.
        foreach (var (i, dance) in dances.Index())
            idle.To(machine.Add("dance" + i, dance).Then("idle").Name, 0, When.Trigger("Stand"), When.Is("DanceType", i));
        return Sounding(new("SmallPumpkin", new SmallPumpkin(), new SphereCollider(.48f) { Center = V(0, .3f, 0), IsTrigger = true },
            new BlobShadow(.45f) { GroundY = Home.Floor }, body.Node("Body")), machine).OnLayer("Friends");
    }

    /// <summary>A crow on a post, which takes fright in one of two ways.</summary>
    public static Node Crow()
    {
        Color feathers = 0x4A4670;
        // Hung .18 below its origin, so that a turn of the wing's node swings it from near its
        // upper end and not about its middle.
        var wing = Shapes.Ball(V(.07f, .22f, .16f), feathers.Darker(.2f), 8).At(0, -.18f, 0);
        var bird = Model.Of(Shapes.Ball(V(.22f, .26f, .24f), feathers).At(0, .26f, 0), Shapes.Ball(.2f, feathers).At(0, .58f, .06f),
            Props.Eyes(.17f, .07f).At(0, .63f, .21f), Shapes.Cone(.07f, .22f, Palette.Gold, 8).Turned(95, 0, 0).At(0, .54f, .22f),
            Shapes.Cone(.12f, .3f, feathers, 6).Turned(70, 0, 0).At(0, .1f, -.42f)).Node("Bird").At(0, 1.3f, 0)
            .Add(wing.Node("WingL").At(-.2f, .42f, 0), wing.Node("WingR").At(.2f, .42f, 0));
        // The wings turn by opposite angles, so one pose lifts both outwards.
        var (flap, caw) = (Pose.Turn("WingL", 0, 0, -110)
            + Pose.Turn("WingR", 0, 0, 110), new Voice(380, Roughness: .7f, Call: AnimalCall.Squawk).Say(Utterance.Call));
        Clip[] frights =
        [
            new Clip(1.1f).Arc(0, 1, Pose.Move("Bird", 0, .55f)).Bounce(flap, 7, 0, 1).Cue(.1f, caw),
            new Clip(1.1f).Arc(0, .5f, Pose.Move("Bird", 0, .25f)).Ramp(0, .8f, Pose.Turn("Bird", 0, 360, 0)).During(0, 1, flap * .7f),
        ];
        var machine = new StateMachine().Declare("PrologueType");
        // The random range is taken from the number of frights, so it follows the array when a
        // clip is added.
        var idle = machine.Add("idle", new Clip(4) { Loops = true }.During(1, 2, Pose.Turn("Bird", 0, 30, 8))
            .During(2.8f, 3.2f, Pose.Turn("Bird", 22, 0, 0)), StateTags.Idle).With(new RandomBehavior { Range = frights.Length });
        foreach (var (i, fright) in frights.Index())
            idle.To(machine.Add("fright" + i, fright).Then("idle").Name, When.Trigger("EnterAction"), When.Is("PrologueType", i));
        var crow = Sounding(Shapes.Cylinder(.11f, 1.3f, Palette.Bark, 8).At(0, .65f, 0).Node("Crow").Add(bird), machine);
        // Sounding must have run first, since it attaches the animator that is required here.
        return crow.Add(new ItemCrow { CrowAni = crow.Require<Animator>() });
    }

    static Node Sounding(Node friend, StateMachine machine)
    {
        var source = friend.Attach(new AudioSource { Volume = .6f });
        friend.Attach(new Animator(machine)).OnCue<Sound>(sound => source.PlayOneShot(sound));
        return friend;
    }
}
