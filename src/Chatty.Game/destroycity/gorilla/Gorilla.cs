using Chatty.DressUp;
using Chatty.Walking;
using static Chatty.Art.Poses;

namespace Chatty.DestroyCity;

/// <summary>Puts the gorilla together: its body, its motions and where its fists land.</summary>
static class Gorilla
{
    public static readonly Species Species = Cast.Gorilla.Coarser(2f);

    // It is mostly seen from behind, so it is a silverback: a saddle of grey across the small of its back, which fades into the fur. It
    // glows a little to stand out from the shade.
    static readonly Lazy<Material> Fur = new(() => Species.Wearing(new()
    {
        Back = c => c.Shape("M-.62 1.5q.62 .16 1.24 0q.1-.46-.06-.86q-.56-.22-1.12 0q-.16 .4-.06 .86z", Brush.Soft(0x9794B2, .14f)),
    }) with
    { Emission = new(.07f, .06f, .09f) });

    static readonly Pose Fierce = Faces.Open + Faces.Grin + Faces.Worry * -1;

    static readonly Clip Punch = new Clip(.46f)
        .Key(.1f, Crouch(.6f) + Chest(turn: 38) + Arm(Right, raise: 55, swing: -50, bend: 80) + Arm(Left, raise: 30, swing: 40)
        + Faces.Cross, Ease.OutQuad)
        .Key(.18f, Shift(forward: .9f) + Whole(tip: 14) + Chest(turn: -20) + Arm(Right, raise: 72, sweep: 42) + Pose.Scale(Right.Hand, 2.3f)
            + Arm(Left, raise: 40, swing: -45, bend: 60) + Fierce, Ease.InQuad)
        .Hold(.26f).Key(.46f, Pose.Rest).Cue(.16f, new Blow(1));

    static readonly Clip Pound = new Clip(.7f)
        .Key(.22f, Shift(up: .7f) + Squash(-.1f) + Chest(bow: -16) + Arms(raise: 125, flex: 25) + Both(side => Pose.Scale(side.Hand, 1.5f))
        + Fierce, Ease.OutQuad)
        .Key(.34f, Crouch() + Squash(.16f) + Hips(bow: 22) + Chest(bow: 26) + Head(nod: -30) + Arms(raise: -30, swing: 55, bend: 14)
            + Both(side => Pose.Scale(side.Hand, 1.8f)) + Faces.Laugh, Ease.InQuad)
        .Hold(.48f).Key(.7f, Pose.Rest).Cue(.33f, new Blow(2));

    /// <summary>Where both fists of the pound come down, just ahead of the feet.</summary>
    static readonly Vector3 FistsLand = V(0, 0, .62f);

    static readonly Pose Clinging = LooseFeet + Arms(raise: 75, sweep: 38, flex: 30)
        + Both(side => Leg(side, forward: 35, outward: 25, knee: 50)) + Head(nod: -18);
    static readonly Clip Hang = new Clip(.6f) { Loops = true }.Key(0, Clinging).Sway(Hips(up: .02f), 1 / .6f);

    static readonly Clip Climb = new Clip(.6f) { Loops = true }.Key(0, Clinging)
        .Sway(Arm(Left, raise: 34) + Arm(Right, raise: -34) + Leg(Left, forward: -9, knee: -25) + Leg(Right, forward: 9, knee: 25)
        + Whole(lean: 5), 1 / .6f)
        .Cue(.15f, new Footstep(1)).Cue(.45f, new Footstep(2));

    // It turns round to show the child how pleased it is.
    static readonly Clip Drum =
        new Clip(1.7f).Key(.3f, Whole(turn: 165) + Chest(bow: -10) + Hands(Spot.Clap) * .6f + Arms(raise: 35, bend: 60) + Faces.Laugh)
        .Hold(1.3f).Key(1.7f, Pose.Rest).Arc(0, .3f, Shift(up: .5f)).Arc(1.35f, 1.7f, Shift(up: .4f))
        .Sway(Hand(Left, Spot.Clap) * .4f + Hand(Right, Spot.Clap) * -.4f + Head(tilt: 5), 4.5f, .3f, 1.3f);

    public static void Warm() => _ = Fur.Value;

    public static Node Build(VirtualCamera camera, UIDestroyScene hud)
    {
        var walker = new PlayerMoveDestroy
        {
            velocity = 7,
            jumpVelocity = 10,
            GroundedData = new() { CollisionLayers = Layers.Footing, maxGroundedRadius = .3f, maxGroundedDistance = .1f },
            WallData = new() { rayDisatnce = .8f, verticalDisatnce = .06f, horizontalDistance = .12f },
        };
        var body = walker.As(Species, States(), out var figure);
        figure.Skin.Material = Fur.Value;
        if (Racks.Of(Species)!.SavedIndex > 0) figure.InSavedLook();
        var growth = body.Attach(new PlayerGrowing { VirtualCamera = camera, UISet = hud });

        // The first cast is the fist's, where a hit shows best; the others are so low that even a giant's meet a car or a bench.
        // The pound's casts stand one above another over the spot where both fists land, each reaching down half a size to the next:
        // a cast passes through what it starts inside, so between them they find the top of whatever stands there, from the ground up
        // to the shoulders, at any size.
        var attack = body.Attach(new PlayerAttack
        {
            ForwardOrigins = [V(.55f, 1.2f, 0), V(0, .12f, 0), V(.5f, .1f, 0), V(-.3f, .1f, 0), V(-.62f, .3f, 0)],
            DownOrigins = [.. ((float[])[.45f, .9f, 1.35f, 1.8f]).Select(height => FistsLand + V(0, height, 0))],
        });
        body.Add(new FeetPlanting(walker,
            figure.AddLimbIk())
        { environmentLayer = Layers.Footing, heightFromGroundRaycast = .25f, raycastDownDistance = .25f });

        var animator = (Animator)figure.Poser;
        animator.OnCue<Blow>(blow => attack.AttackCall(blow.Type));
        animator.OnCue<Blow>(blow => ShowOff(body, blow));
        growth.LevelledUp += () => Rejoice(body, animator, growth.CurrentLevel);
        animator.SetFloat("Pace", 1);
        return body;
    }

    static StateMachine States()
    {
        var states = WalkerBuilding.States(Chest(bow: 8) + Arms(raise: 16));
        states["Move"].PacedBy("Pace");
        states["Idle"].To("Drum", When.Trigger("Grown"));
        states.Add("Drum", Drum).Then("Idle").To("Move", When.True("Move"));
        states.Add("Climb", new ClipBlend("MoveSpeed", (-1, Climb), (0, Hang), (1, Climb))).To("Air", When.False("OnWall"));
        states.Add("Punch", Punch, tag: "Attack").Then("Idle", .06f);
        states.Add("Pound", Pound, tag: "Attack").Then("Idle", .06f);
        foreach (var name in (string[])["Idle", "Move", "Fall", "Jump", "DoubleJump", "Air", "Land", "Drum", "Climb"])
        {
            states[name].To("Punch", .04f, When.Trigger("Attack")).To("Pound", .04f, When.Trigger("AttackDown"));
            if (name != "Climb") states[name].To("Climb", When.True("OnWall"));
        }
        return states;
    }

    static void ShowOff(Node body, Blow blow)
    {
        if (blow.Type == 1)
        {
            Loader.LoadEffect("Swipe", body.ToWorld(V(.5f, 1.1f, 1.5f)), true)?.Scaled(body.LocalScale.Y);
            return;
        }

        Loader.LoadEffect("Pound", body.ToWorld(FistsLand + V(0, .1f, 0)), true)?.Scaled(body.LocalScale.Y);
        AudioManager.Instance?.PlaySound(Sounds.Thud);
        ChaseView.Instance?.Jolt(.8f);
    }

    static void Rejoice(Node body, Animator animator, int level)
    {
        Loader.LoadGameObject(CityEffects.CelebrationName)?.At(0, 1.2f, 0).SetParent(body, keepWorldPose: false);
        animator.SetTrigger("Grown");

        // The bigger it is, the heavier it strides.
        animator.SetFloat("Pace", MathF.Pow(level, -.25f));
    }

    /// <summary>The cue of a fist landing.</summary>
    sealed record Blow(int Type);
}
