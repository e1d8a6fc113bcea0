/*
 * Holds the art of the swipe dance in tables whose order is their key: Moves and Directions go by
 * DanceType, while Kinds, Badges and Bursts go by KindOf. Guide builds the animated hand with one
 * clip for each move; DanceScreen starts a clip by its trigger and hides the hand on its cue.
 * FingerTrail makes a node with the Trail and ParticleSystem that DanceAction looks for on its
 * touchParticle. A new move needs its entry in Moves at the number of its DanceType.
 */
using SkiaSharp;

namespace Chatty.Outings.Dancing.Swipe;

/// <summary>The moves, and the pictures and effects that stand for them.</summary>
static class SwipeArt
{
    /// <summary>By <see cref="DanceAction.DanceType"/>. The swipe is in degrees clockwise from up; the girl mirrors the child.</summary>
    public static readonly (string Name, float Swipe, Step Step)[] Moves =
    [
        ("Star Jump", 0, Steps.Jump), ("The Splits", 180, Steps.Drop),
        ("Slide Left", 270, Steps.Slide(Side.Right)), ("Slide Right", 90, Steps.Slide(Side.Left)),
        ("Twirl Left", 225, Steps.Swoop(Side.Right)), ("Twirl Right", 135, Steps.Swoop(Side.Left)),
    ];

    /// <summary>The sign and the colour of each kind of move.</summary>
    public static readonly (Icon Sign, Color Color)[] Kinds =
        [(Icons.Heart, Palette.Pink), (Icons.Music, Palette.Sky), (Icons.Star, Palette.Sun)];

    public static readonly Picture[] Badges = [.. Kinds.Select(kind => new Picture(72, 72, c =>
    {
        using var _ = c.At(36, 36);
        c.Shape(Painting.StarPath(33, 12, .82f), Brush.Outline(Palette.White, 2.5f).Rounded(4), Brush.Lit(kind.Color).Rounded(4));
        c.Disc(0, 0, 22, kind.Color.Darker(.12f), Brush.Line(Palette.White.Alpha(.7f), 1.5f));
        kind.Sign.Paint(c, 0, 0, 32, Palette.White);
    }))];

    /// <summary>
    /// Static fields are set in the order written, so this has to stay below Moves.
    /// </summary>
    public static readonly Picture[] Directions = [.. Moves.Select((move, i) => new Picture(96, 96, c =>
    {
        using var _ = c.At(48, 48, 2.2f, move.Swipe);
        var color = Kinds[DanceAction.KindOf((DanceAction.DanceType)i)].Color;
        c.Shape(Icons.Up.Shapes, Brush.Outline(Palette.White, 2).Rounded(3), Brush.Lit(color).Rounded(3));
    }))];

    public static readonly Spray[] Bursts =
    [
        Burst(Motes.Heart, Palette.Pink, 0xFF5470, Palette.White), Burst(Motes.Note, Palette.Sky, Palette.Blue, Palette.White),
        Burst(Motes.Star, Palette.Gold, Palette.Orange, Palette.White),
    ];

    public static readonly Picture MirrorBall = new(64, 64, c =>
    {
        using (c.Inside(5, 5, 54, 54, 27))
        {
            c.Box(0, 0, 64, 64, 0, 0x8E86C9);
            Color[] facets = [Palette.White, 0xCFE6FF, 0xFFD0EC, 0xE4DCFF, 0xAFC4F5];
            for (var i = 0; i < 36; i++)
            {
                var (from, to) = (Edge(i % 6, i / 6), Edge(i % 6 + 1, i / 6 + 1));
                c.Box(from.X + .4f, from.Y + .4f, to.X - from.X - .8f, to.Y - from.Y - .8f, 1, facets[(i * 3 + i / 6) % facets.Length]);
            }
        }

        // Stamped after the round clip is lifted, so that the spark may spill over the edge of the
        // ball.
        c.Stamp(Motes.Spark, 48, 15, 26);

        // Equal angles pass through a cosine, so the columns begin at 5, 8.6, 18.5 and 32 and the
        // facets narrow towards the rim, as on a ball.
        static Vector2 Edge(int column, int row) => V(32, 32) - V(Maths.Cos(column * 30), Maths.Cos(row * 30)) * 27;
    });

    /// <summary>The hand that shows a swipe, over an arrow. Its triggers are the moves' names.</summary>
    public static Animator Guide()
    {
        const float reach = 95, seconds = 1.3f;
        var machine = new StateMachine();
        machine.Add("Waiting", new Clip(1).Key(0, Pose.Fade("Hand", 0) + Pose.Fade("Arrow", 0)));
        foreach (var type in Enum.GetValues<DanceAction.DanceType>())
        {
            var swipe = Moves[(int)type].Swipe;
            // The hand's offset at the end of a stroke; its negative is the start. Left, at 270
            // degrees, runs from (95, 0) to (-95, 0).
            var way = Pose.Move("Hand", Maths.Sin(swipe) * reach, Maths.Cos(swipe) * reach);
            var (pressed, gone) = (Pose.Scale("Hand", .85f), Pose.Fade("Hand", 0));
            // The arrow's turn is negated because swipes are measured clockwise and poses turn the
            // other way.
            var clip = new Clip(2 * seconds).Throughout(Pose.Turn("Arrow", 0, 0, -swipe)).Key(0, way * -1 + gone);
            // Makes two strokes. The hand has faded out by 1.25 and shows again only after 1.4, so
            // its jump back to the start goes unseen.
            foreach (var start in (float[])[0, seconds])
            {
                clip.Key(start + .1f, way * -1 + gone).Key(start + .35f, way * -1 + pressed).Key(start + 1, way + pressed)
                    .Key(start + 1.25f, way + gone);
            }

            // The trigger is the name that DanceScreen.StartGuide sets, and the cue at 2.6
            // seconds, after both strokes, is the one that DanceScreen answers by hiding the hand.
            machine.Any($"{type}", 0, When.Trigger($"{type}")).Add($"{type}", clip.Cue(2 * seconds, nameof(DanceScreen.HideGuide)));
        }

        var arrow = new Picture(90, 230, c => c.Shape("M45 6l39 52h-22l-9 166h-16l-9-166h-22z",
            Brush.Outline(Palette.Navy.Alpha(.35f), 3).Rounded(8), Brush.Down(Palette.Gold, Palette.White).Rounded(8)));
        // Hidden until DanceScreen.StartGuide activates the node, which it does before setting the
        // trigger.
        return new Widget("Guide", new Image("Arrow", arrow), new Image("Hand", Stickers.Hand).At(8, -38)).At(0, -110).Hidden()
            .Attach(new Animator(machine));
    }

    /// <summary>What follows the finger: a rainbow ribbon and sparks.</summary>
    public static Node FingerTrail() => new("FingerTrail",
        new Trail { Width = .16f, Seconds = .35f, Texture = new Picture(64, 8, PaintRibbon) },
        new ParticleSystem(Sprays.Sparkles.Enlarged(.4f) with { Burst = 0, Colors = [Palette.White, Palette.Gold] }));

    static void PaintRibbon(SKCanvas c) => c.Box(0, 0, 64, 8, 0, Brush.Across([.. Palette.Rainbow, Palette.White]));

    static Spray Burst(Picture mote, params Color[] colors) => new(mote)
    {
        Burst = 26,
        Life = (.7f, 1.3f),
        Speed = (4, 8),
        Size = (.25f, .55f),
        Drag = 3,
        Growth = .6f,
        Colors = colors,
    };
}
