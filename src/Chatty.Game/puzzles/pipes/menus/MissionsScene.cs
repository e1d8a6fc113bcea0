/*
 * Build makes one button per mission from its record in DataManager, two to a row. Locks and star
 * counts are read at that moment, so a newly opened mission shows when the scene is next built.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>The four missions, each with the size of its lawn and the stars won on it.</summary>
static class MissionsScene
{
    public static void Build(Scene scene) => scene.Add(UIEvents.Screenful(UIEvents.Load(PipesScenes.Main),
        Skin.Title("Missions"),
        new Grid("Missions", 2, new(20), Mission.All.Select(MissionButton)).At(0, -16)));

    public static Widget Score(Mission mission) =>
        Skin.Counter("Score", Stickers.Star, Skin.Label("StarsCount", mission.GetStarsCount(), 24), 160);

    static Button MissionButton(Mission mission)
    {
        var isLocked = DataManager.instance.Of(mission).isLocked;
        // A locked mission keeps a trace of its own colour, 35 parts in 100, the rest being stone.
        var color = isLocked ? Color.Lerp(mission.Color, Palette.Stone, .65f) : mission.Color;
        var button = Skin.Tile("Mission" + mission.ID, null, color, () => UIEvents.MissionButtonEvent(mission), 200, 250);
        (button.Interactable, button.Face.Opacity) = (!isLocked, 1);
        // The lawn stays visible under the lock, but faint, so the child can see what is to come.
        button.Face.Add(
            new Image("Lawn", GardenArt.Preview(mission)) { Opacity = isLocked ? .4f : 1 }.At(0, 30),
            isLocked ? new Image("Lock", Stickers.Lock).Sized(104, 104).At(0, 30) : null,
            Score(mission).At(-2, -82));
        return button.Add(new PopIn { Delay = mission.ID * .06f });
    }
}
