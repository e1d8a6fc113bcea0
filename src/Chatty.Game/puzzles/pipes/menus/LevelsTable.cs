/*
 * Build splits the selected mission's records into pages of twelve, makes a button for each level
 * and gives the pages to a ScrollSlider, whose view and controls are then placed on the screen.
 * Locks and stars are read while building, so the scene must be built anew to show progress.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>The scene "Levels": the mission's levels, in pages, opened where the child has got to.</summary>
static class LevelsTable
{
    const int LevelsPerGroup = 12, ColumnsPerGroup = 3;

    public static void Build(Scene scene)
    {
        var mission = Mission.selectedMission;
        var levels = DataManager.instance.Of(mission).levelsData;
        var lastLevel = levels.LastOrDefault(level => !level.isLocked);
        Dialog? locked = null;
        locked = new("LockedDialog", "Not yet!", mission.Color, null,
            new Image("Lock", Stickers.Lock, Liveliness.Rock(8, .8f)).Sized(110, 110),
            Skin.Button("Close", Icons.Yes, Palette.Grass, () => locked!.Hide(), Skin.BigButtonSize));

        Widget[] groups =
        [
            .. levels.Chunk(LevelsPerGroup).Select((page, index) => new Grid($"Group-{index:00}", ColumnsPerGroup, new(16),
                page.Select(level => TableLevel.Button(level, mission.Color, level == lastLevel, locked.Show)))),
        ];
        // IDs start at 1, so level 12 opens page 0 and level 13 page 1. With no open level it is
        // page 0.
        var slider = new ScrollSlider(groups, ((lastLevel?.ID ?? 1) - 1) / LevelsPerGroup);
        scene.Add(slider, UIEvents.Screenful(UIEvents.Load(PipesScenes.Missions),
            Skin.Title($"Mission {mission.ID}").Sized(200, 56).At(-44, -44),
            MissionsScene.Score(mission).Pin(Anchors.TopRight, -92, -44),
            slider.scrollRect.At(0, 14),
            slider.Controls.Pin(Anchors.Bottom, 0, 66),
            locked));
    }
}
