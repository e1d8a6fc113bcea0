/*
 * Supplies what GirlButtonAction needs to run the girl's two games. AddStates puts the clips into
 * her state machine, each under the name that triggers it. Add builds the signs, the dialog, the
 * choice rows and the sweet, and hands them to a new GirlButtonAction, which the buttons then
 * call. ChildsChoice, Curtain and Sweet each make a small state machine of their own, driven by
 * the triggers or numbers GirlButtonAction sets.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The states, the props and the buttons of the girl's two games.</summary>
static class HandGames
{
    /// <summary>Her signs rest at this scale, too small to see, until a pose enlarges them.</summary>
    const float Unseen = .001f;

    /// <summary>
    /// The hand game's clips end, wait and begin again in this pose, so that one runs into the next
    /// without a jump.
    /// </summary>
    static readonly Pose Fists = Arms(raise: 6, swing: 58, bend: 25);

    /// <summary>
    /// The order must be that of GirlButtonAction.Fingers, as one index picks both the name and the
    /// picture.
    /// </summary>
    static Picture[] Signs => field ??=
    [
        new(96, 96, c =>
        {
            c.Shape("M12 74l6-36l28-20l32 14l10 40l-36 12z", Brush.Outline(Palette.White, 4).Rounded(12),
                Brush.Lit(Palette.Stone).Rounded(12));
            c.Shape("M30 42l14-10M58 66l12-4", Brush.Line(Palette.White.Alpha(.6f), 4));
        }),
        new(96, 96, c =>
        {
            c.Shape("M22 10h36l18 18v58h-54z", Brush.Outline(Palette.Sky, 3), Palette.White);
            c.Shape("M58 10v18h18M32 44h34M32 57h34M32 70h22", Brush.Line(Palette.Sky, 3.5f));
        }),
        new(96, 96, c =>
        {
            using var _ = c.At(48, 48);
            // Only one blade and its handle are described; the mirrored copy makes the other half.
            c.Mirrored(() =>
            {
                c.Shape("M-10 16L24-40q4 24-22 58z", Brush.Outline(Palette.White, 3), Brush.Lit(Palette.Stone));
                c.Disc(-15, 28, 11, Brush.Line(Palette.White, 12), Brush.Line(Palette.Cherry, 7));
            });
        }),
    ];

    public static void AddStates(StateMachine machine)
    {
        // The state's name is also its trigger, and it can be entered from any state. That is how
        // React starts a clip by name alone.
        State Add(string name, Clip clip)
        {
            machine.Any(name, When.Trigger(name));
            return machine.Add(name, clip, StateTags.GuessGame);
        }

        // The sweet from above lands at .9, and her hands clap shut at .95. The clip then passes
        // to GuessWait by itself.
        Add("GuessHand", new Clip(3).Key(.4f, LookAt(0, 1) + Faces.Happy + Arms(raise: 30)).Key(.95f, Hands(Spot.Clap) + Faces.Content,
            Ease.OutBack).Key(1.4f, Arms(raise: -18, swing: -45) + Faces.Grin + Faces.Look(.8f, .4f)).Hold(2.4f)
            .Key(2.9f, Fists + Faces.Happy, Ease.OutBack).Sway(Chest(turn: 16) + Head(turn: -10), 3, 1.4f, 2.5f)).Then("GuessWait");
        // Added without a trigger, since it is reached only from the end of GuessHand. It loops
        // until the child picks a hand.
        machine.Add("GuessWait", new Clip(2) { Loops = true }.Key(0, Fists + Faces.Grin)
            .Sway(Arm(Left, swing: 8) + Arm(Right, swing: -8) + Head(tilt: 7) + Faces.Look(.6f, 0), .5f), StateTags.GuessGame);
        foreach (var side in Bones.Sides)
            Add("Guess" + side,
                new Clip(1).Key(0, Fists).Key(.9f, Arm(side, raise: 22, swing: 70) + Hand(side.Other, Spot.Hip)
                    + LookAt(side.Sign * .6f, -.5f) + Faces.Surprised * .6f, Ease.InOutBack));
        Add("GuessYes", new Clip(1.9f).Key(.25f, ArmsUp + Faces.Laugh, Ease.OutBack).Hold(1.5f).Key(1.9f, Pose.Rest)
            .Bounce(Shift(up: .16f), 3, .2f, 1.5f).Cue(.2f, new Burst(Sprays.Confetti, Spot.Crown))).Then("idle");
        Add("GuessNo", new Clip(1.9f).Key(.3f, Arms(raise: 22, flex: 60) + Faces.Sad).Hold(1.5f).Key(1.9f, Pose.Rest)
            .Sway(Head(turn: 18), 2.5f, .2f, 1.5f)).Then("idle");

        var poised = Waving(Right) + Hand(Left, Spot.Hip) + Faces.Grin + Faces.Worry * -.5f;
        // Here GuessFinger is a trigger of her machine; in ChildsChoice the same name is a number
        // in another machine.
        Add("GuessFinger", new Clip(1) { Loops = true }.Key(0, poised).Sway(Arm(Right, flex: 10) + Crouch(.1f), 1));
        foreach (var sign in GirlButtonAction.Fingers)
        {
            // The sign's node rests at .001, and the pose multiplies that by 1 / .001, which gives
            // full size. Unseen can therefore be small but not 0.
            Add("Guess" + sign, new Clip(3).Key(0, poised).Hold(2.5f).Key(
                2.8f, Arm(Right, raise: 30, swing: 40) + Hand(Left, Spot.Hip) + Faces.Happy + Pose.Scale(sign, 1 / Unseen), Ease.OutBack)
                .Bounce(Arm(Right, raise: -35, flex: -25) + Crouch(.4f) + Faces.Open * .6f, 1.25f, .1f, 2.5f));
        }
    }

    public static void Add(Home home, PlayerAniController girl, Grid actRow)
    {
        // The nodes carry the finger names, which is how the pose in AddStates finds the sign to
        // enlarge.
        girl.Figure.Add(GirlButtonAction.Fingers.Select(
            (sign, i) => new Node(sign, new SpriteRenderer(Signs[i], .85f) { FacesCamera = true }).At(.72f, 1.65f, .9f).Scaled(Unseen)));
        // The buttons below need games and games needs the panels they sit in. The lambdas read
        // the variable only when clicked, by which time it is set.
        GirlButtonAction games = null!;
        var (hud, voice) = (home.Hud, girl.Figure.Species.Voice);
        var list = Skin.Dialog("ActionList", "Let's play!", Palette.Pink, Skin.Row(
            Skin.Tile("GuessHand", Props.Sweet.Turned(0, 0, 25).Picture(96, yaw: 0), Palette.Sky, () =>
                games.GirlGuessHaneButtonClick(), 124),
            Skin.Tile("GuessFinger", Signs[2], Palette.Gold, () => games.GirlFingerGameButtonClick(), 124)))
            .Closable(() => games.HideActionList());

        // She faces the child, so her right hand is on the left of the screen.
        var hands = Choices("HandSelect", 90, Bones.Sides.Reverse()
            .Select(side => Skin.Button("Hand" + side, Stickers.Hand, Palette.Sky, () => games.SelectHand(side == Left ? 1 : 0), 104)));
        var fingers = Choices("FingerSelect", 24,
            GirlButtonAction.Fingers.Select((sign, i) => Skin.Button(sign, Signs[i], Palette.Gold, () => games.SelectFinger(sign), 104)));
        var shown = ChildsChoice();
        hud.Root.Add(list, hands, fingers, shown);
        games = home.Scene.Attach(new GirlButtonAction
        {
            actionListObj = list, handSelect = hands, fingerSelect = fingers, playerFingerAnim = shown.Require<Animator>(),
            buttonAnim = hud.Main.Attach(Curtain()), dropItem = home.Set.Attach(Sweet()).Require<Animator>(),
            Chips = (Sounds.SlideDown, Sounds.Wrong, Sounds.Correct, voice.Say(Utterance.Laugh), voice.Say(Utterance.Cry)),
        });
        // This must come after games is assigned, because a method group, unlike the lambdas
        // above, takes its object at once. The size is copied from the first button in the row, so
        // the row must not be empty.
        actRow.Add(Skin.Button("HandGames", Stickers.Hand, Palette.Gold, games.ShowActionList, ((Widget)actRow.Children[0]).Size.X));
    }

    static Grid Choices(string name, float spacing, IEnumerable<Button> buttons) =>
        Grid.Row(name, spacing, buttons).Add(new PopIn { Sound = Sounds.Pop }).Pin(Anchors.Bottom, 0, 130).Hidden();

    static Widget ChildsChoice()
    {
        var machine = new StateMachine();
        machine.Add("none", new Clip(1).Key(0, Without(-1)));
        // One state for each sign, entered when GuessFinger equals its index, with no blend, so
        // the old sign does not fade through the new one.
        for (var i = 0; i < Signs.Length; i++)
            machine.Any(machine.Add("sign" + i, new Clip(1).Key(0, Without(i))).Name, 0, When.Is("GuessFinger", i));
        return new Image("ChildsHand", Plates.Glossy(150, 150, 75, Palette.Gold), new Animator(machine), new PopIn { Sound = Sounds.Pop })
            .Add(Signs.Select((sign, i) => new Image("Sign" + i, sign))).Pin(Anchors.Bottom, 90, 160).Hidden();

        // Fades out each sign but the given one. For 1 that is Sign0 and Sign2; -1 matches none,
        // so all three vanish.
        static Pose Without(int shown) =>
            Enumerable.Range(0, Signs.Length).Where(i => i != shown).Aggregate(Pose.Rest, (pose, i) => pose + Pose.Fade("Sign" + i, 0));
    }

    /// <summary>The buttons fly outwards off the screen, and back.</summary>
    static Animator Curtain()
    {
        // Both states are still poses, so the .35 second blend between them is the whole movement.
        const float seconds = .35f;
        var machine = new StateMachine();
        machine.Add("shown", Clip.Still).To("hidden", seconds, When.Trigger("Hide"));
        machine.Add("hidden", new Clip(1).Key(0, Pose.Scale("", 2.4f) + Pose.Fade("", 0))).To("shown", seconds, When.Trigger("Show"));
        return new(machine);
    }

    static Node Sweet()
    {
        var machine = new StateMachine();
        var gone = Pose.Scale("Sweet", 0);
        machine.Add("away", new Clip(1).Key(0, gone));
        // The sweet falls from 3.2 up, turning as it comes, lands at .9 and shrinks away by 1, as
        // if closed in her hands.
        machine.Add("Drop",
            new Clip(1).Key(0, Pose.Move("Sweet", 0, 3.2f) + Pose.Turn("Sweet", 0, 0, 600)).Key(.9f, Pose.Rest, Ease.InQuad).Key(1, gone));
        foreach (var side in Bones.Sides)
        {
            var inHand = Pose.Move("Sweet", side.Sign * .85f, .35f, .15f);
            // The first key already holds the place in the hand, so the sweet grows there instead
            // of sliding over from the middle.
            machine.Add("In" + side, new Clip(2).Key(0, inHand + gone).Key(.3f, inHand + Pose.Scale("Sweet", 1.3f), Ease.OutBack)
                .Sway(Pose.Turn("Sweet", 0, 0, 16), 2));
        }
        // The names must match what GirlButtonAction.Drop is given: "Drop", or "In" and the side.
        // The node starts hidden, and Drop switches it on before it sets the trigger.
        foreach (var name in new[] { "Drop", "InLeft", "InRight" }) machine.Any(name, 0, When.Trigger(name));
        return new Node("DropItem", new Animator(machine), Props.Sweet.Node("Sweet")).At(0, 1.5f, .6f).Hidden();
    }
}
