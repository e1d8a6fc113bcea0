/*
 * Three cards stand in a column, each with a looping animation whose contents come from Turning,
 * Watering or Hurrying. All three are timed in beats of 1.4 seconds and last 4, 3 and 5 beats, so
 * they drift against each other.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>The rules in three moving pictures: a tap turns a pipe, joined pipes water the flower, and haste keeps the stars.</summary>
static class HowToPlayScene
{
    const float Cell = 96, Beat = 1.4f;

    public static void Build(Scene scene) => scene.Add(UIEvents.Screenful(UIEvents.Load(PipesScenes.Main),
        Skin.Title("How to play"),
        Grid.Column("Rules", 8, Card(1, Turning()), Card(2, Watering()), Card(3, Hurrying())).At(0, -30)));

    static Image Card(int number, Element[] contents) =>
        Skin.Panel("Rule" + number, 420, 190, Palette.Rainbow[number + 1]).Add(contents).Add(
        new Image("Number", Plates.Glossy(48, 48, 24, Palette.Rainbow[number + 1]), Skin.Label("Digit", $"{number}", 30))
            .Pin(Anchors.TopLeft, 22, -22),
        new PopIn { Delay = number * .1f });

    static Element[] Turning()
    {
        var turning = new Clip(4 * Beat) { Loops = true };
        // The first turn rests until .56 s and reaches -90 degrees at .91 s. The fourth ends at
        // -360, which looks like the start, so the loop closes without a jump.
        for (var turn = 1; turn <= 4; turn++)
            turning.Hold((turn - .6f) * Beat).Key((turn - .35f) * Beat, Pose.Turn("", 0, 0, -90 * turn), Ease.OutBack);
        return
        [
            new Image("Arrows", GardenArt.TurnArrows).Sized(150, 150),
            new Image("Pipe", PipeArt.Tube(Sides.Left | Sides.Right), new ClipPlayer(turning)).Sized(Cell, Cell),
            GardenArt.TappingHand(Beat).At(14, -8),
        ];
    }

    static Element[] Watering()
    {
        const float reach = 1.25f * Cell;
        // A reach of 120 gives cells of 80, so the outer two of the four cells have their centres
        // at -120 and 120, where the valve and the flower stand.
        var water = new Image("Water", PipeArt.Plumbing(2 * reach / 3, true, "►──╸"));
        var flower = new Wheel(0, Cell).At(reach, 0);
        water.Animate(3 * Beat, t =>
        {
            // The picture is full at t = .45 and the flower drinks from about .39, which leaves
            // more than half of the loop to see it watered.
            water.FillAmount = t * 2.2f;
            flower.Water(water.FillAmount > .85f, 0);
        }).Eased(Ease.Linear).Looped();
        return [new Image("Dry", PipeArt.Plumbing(2 * reach / 3, false, "►──╸")), water, Wheel.Valve(0, Cell).At(-reach, 0), flower];
    }

    static Element[] Hurrying()
    {
        var bar = new TimeBar(Palette.Gold).Scaled(.8f).At(14, -36);
        var stars = Enumerable.Range(0, 3).Select(_ => new Image("Star", Stickers.Star)).ToArray();
        // The stars follow the game's own rule: three up to t = .25, two up to .5 and one to the
        // end, as four full periods still earn a star.
        bar.Animate(5 * Beat, t =>
        {
            bar.Show(1 - t);
            for (var i = 0; i < stars.Length; i++)
                stars[i].Picture = i < Progress.StarsAfter(t * Progress.Periods) ? Stickers.Star : Stickers.NoStar;
        }).Eased(Ease.Linear).Looped();
        return [Grid.Row("Stars", 4, stars).At(0, 28), bar];
    }
}
