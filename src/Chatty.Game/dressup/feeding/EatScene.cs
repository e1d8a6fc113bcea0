/*
 * Puts the eater in a kitchen with two trays: one of foods to drag to its mouth, one of treats to
 * tap. A dragged food meets the mouth's trigger, and EatControl answers by setting triggers that
 * the state machine turns into opening, chewing or closing. A tapped treat goes by its number,
 * which picks the machine's state and also tells the matching EatItem to show its prop and play
 * its sound. The trigger names, the "Action_" tags and the numbers must therefore agree between
 * this code, EatControl and Treats.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.DressUp.Feeding;

/// <summary>Builds the kitchen, where the child feeds the character.</summary>
public static class EatScene
{
    public const string Name = "EatScene";

    /// <summary>
    /// Both are halves: the tray is drawn 124 high, as is the tablecloth picture, and the mouth's
    /// trigger is 1 wide and 1 high.
    /// </summary>
    const float TrayHeight = 62, MouthReach = .5f;

    static Picture Sign => field ??= Foods.IceCream.Turned(0, 0, 18).Picture(yaw: 0);

    public static SceneEntry For(Species eater)
    {
        // The treats are put off until the first build and then shared by later builds of this
        // entry.
        var treats = new Lazy<Act[]>(() => Treats.For(eater));
        return new(Name, scene => Build(scene, eater, treats.Value)) { Warm = () => Kitchen.Tune.Prepare() };
    }

    public static void AddButton(HomeHud hud) => hud.Right.Add(HomeHud.SideButton("Eat", Sign, Palette.Gold, () => UIOutDoor.GoTo(Name)));

    static void Build(Scene scene, Species eater, Act[] treats)
    {
        var studio = new Studio(scene);
        studio.Background.Add(Kitchen.Backdrop.Node("Kitchen"));
        var figure = studio.Set.Attach(new Figure(eater, new Animator(Machine(eater.Voice, treats))).InSavedLook());
        var (animator, voice) = ((Animator)figure.Poser, figure.Attach(new AudioSource()));
        figure.Shadow.GroundY = Studio.Floor;
        // A treat's sounds are already in the single track that its EatItem plays, so the cues are
        // silenced during those states, or each would be heard twice.
        animator.OnCue<Sound>(sound =>
        {
            if (!animator.Heading.Tag.StartsWith("Action_")) voice.PlayOneShot(sound);
        });

        // The aim's node starts at its own resting point, so AimBoxing finds itself at rest on its
        // first frame and switches off until a food is offered.
        var ahead = figure[Bones.Head].Position + figure.Forward * 1.5f;
        var aim = new AimBoxing
        {
            aimIK = figure.Attach(new AimIk(figure[Bones.Head]) { Limit = 26, Weight = 0, Enabled = false }),
            DefaultPos = ahead
        };
        var mouth = new EatControl { PlayerAnimator = animator, AimControl = aim };
        figure.Add(new Node("Mouth", mouth, new BoxCollider(2 * MouthReach, 2 * MouthReach, 3) { IsTrigger = true })
            .At(eater.PlaceOf(Spot.Mouth)));
        scene.Add(new Node("AimTarget", aim).At(ahead), AudioSource.Music(Kitchen.Tune, .6f), Hud(mouth, treats));
        foreach (var treat in treats)
        {
            // The prop goes .2 seconds before the motion ends, at 5.6 of 5.8. EatItem ignores its
            // number while the prop is still active, so a later end could swallow a second tap on
            // the same treat.
            scene.Add(new EatItem
            {
                playerControl = mouth,
                CurrentAniType = treat.Number,
                MoveTime = treat.Motion.Seconds - .2f,
                ChildItem = figure.Attach(Treats.PropOf(treat.Number).At(eater.PlaceOf(Spot.Mouth)).Hidden()),
                AudioSet = scene.Attach(new AudioSource()),
                Track = treat.Motion.Track("Treat" + treat.Number),
            });
        }
    }

    static StateMachine Machine(Voice voice, Act[] treats)
    {
        var machine = new StateMachine();
        machine.Add("idle", Motions.Idle).Then("peckish");
        machine.Add("peckish", new Clip(3).Key(.4f, Hands(Spot.Belly) + LookAt(0, -.5f) + Faces.Pucker).Hold(1.4f)
            .Key(1.8f, Hands(Spot.Belly) + Head(tilt: 9) + Faces.Happy).Hold(2.5f).Key(3, Pose.Rest)
            .Sway(Hips(turn: 7) + Wag(20), 2, .4f, 2.5f)).Then("idle");
        // This loops until the food leaves the mouth, or until "CloseEat" takes it to "eat"
        // through the transition from any state.
        machine.Add("open", new Clip(1) { Loops = true }.Key(0, Faces.Open * 1.2f + Faces.EyesWide + Arms(raise: 30, bend: 50) + Ears(25))
            .Sway(Wag(36), 5).Bounce(Crouch(.25f), 4)).To("idle", When.Trigger("CloseNull"));
        machine.Add("eat", Treats.Chewing(voice)).Then("idle");
        machine.Any("open", .1f, When.Trigger("Open")).Any("eat", .05f, When.Trigger("CloseEat"));
        foreach (var treat in treats)
        {
            // PlayAction looks for this tag to ignore a tap on a treat already under way.
            machine.Add(treat.StateName, treat.Motion, "Action_" + treat.Number).Then("idle");
            // Both conditions must hold, so PlayAction sets the number before it sets the trigger.
            machine.Any(treat.StateName, When.Trigger("EnterAction"), When.Is("ActionType", treat.Number));
        }
        return machine;
    }

    static Canvas Hud(EatControl mouth, Act[] treats)
    {
        var ui = new UIEatingScene
        {
            EatSet = mouth,
            DragEatPanel = new Widget("DragEatPanel").Fill().Hidden(),
            ClickEatPanel = new Widget("ClickEatPanel").Fill(),
            GuideHand = new Image("GuideHand", Stickers.Hand).Hidden(),
            RandomFoods = [.. Foods.Surprises.Select(food => (Template)food.Make)],
        };
        // The click action stays null and Pressed is used instead, because a dragged food lasts
        // just as long as the pointer is held.
        Button Dish(string name, Picture picture, Color color, Action press) =>
            Skin.Button(name, picture, color, null, 68).With(button => button.Pressed += press);
        Button[] dishes =
        [
            .. Foods.Everyday.Select(food => Dish(food.Name, food.Picture, Palette.Sky.Lighter(.45f), () => ui.PressFood(food.Make))),
            Dish("RandomButton", Stickers.Of(Icons.Help, Palette.Gold), Palette.Grape, ui.PressRandom),
        ];
        ui.StartPos = dishes[0];
        var taps = treats.Select(treat =>
            Skin.Button("Treat" + treat.Number, treat.Sign, treat.Color.Lighter(.4f), () => ui.ClickFood(treat.Number), 88));
        ui.DragEatPanel.Add(Tray(6, dishes), Switch("HideDragPanel", Sign, ui.HideDragPanel), ui.GuideHand);
        ui.ClickEatPanel.Add(Tray(18, taps), Switch("ShowDragPanel", Foods.InHand, ui.ShowDragPanel).Add(Liveliness.Pulse()));
        return ShellScenes.Screenful("UI Root", UiLayer.Widget,
            ui, Skin.BackButton(ui.BackToGameScene), new BackKey(ui.BackToGameScene), ui.ClickEatPanel, ui.DragEatPanel);
    }

    static Image Tray(float spacing, IEnumerable<Button> buttons) =>
        new Image("Tray", Kitchen.Tablecloth) { Stretch = Vector2.UnitX, Covers = true }
        .Sized(0, 2 * TrayHeight).Pin(Anchors.Bottom, 0, TrayHeight).Add(Grid.Row("Dishes", spacing, buttons).Add(new PopIn()));

    /// <summary>
    /// The height is measured from the tray's top edge: 124 + 48 = 172 from the bottom of the
    /// screen.
    /// </summary>
    static Button Switch(string name, Picture sign, Action onClick) =>
        Skin.Button(name, sign, Palette.Gold, onClick, 76).Pin(Anchors.BottomRight, -48, 2 * TrayHeight + 48);
}
