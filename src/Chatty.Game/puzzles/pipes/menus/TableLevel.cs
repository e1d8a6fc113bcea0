namespace Chatty.Puzzles.Pipes;

/// <summary>A level's button.</summary>
public static class TableLevel
{
    const float Size = 112, LockedPaleness = .55f;

    /// <summary>The number of the level that the child chose.</summary>
    public static int selectedLevel
    {
        get => RunState<Choice>().ID;
        set => RunState<Choice>().ID = value;
    }

    /// <param name="isBright">It is the last open level, and beckons.</param>
    internal static Button Button(LevelData level, Color color, bool isBright, Action refuse)
    {
        var name = "Level-" + level.ID;
        // A level still to come wears its mission's colour, paled, with its number and a lock where its stars will be.
        if (level.isLocked)
            return Skin.Tile(name, null, color.Lighter(LockedPaleness), refuse, Size).With(tile => tile.Face.Add(
                Skin.Label("LevelTitle", $"{level.ID}", 46).Sized(90, 56).At(0, 18).With(title => title.Opacity = LockedPaleness),
                new Image("Lock", Stickers.Lock).Sized(44, 44).At(0, -24)));

        var stars = Enumerable.Range(0, 3)
            .Select(i => new Image("Star", i < (int)level.starsNumber ? Stickers.Star : Stickers.NoStar).Sized(34, 34));
        var button = Skin.Tile(name, null, isBright ? Palette.Sun : color, () => UIEvents.LoadGameScene(level.ID), Size);
        button.Face.Add(Skin.Label("LevelTitle", $"{level.ID}", 46).Sized(90, 56).At(0, 18), Grid.Row("Stars", -3, stars).At(0, -25));
        return button.Add(isBright ? Liveliness.Pulse() : null);
    }

    sealed class Choice
    {
        public int ID { get; set; } = 1;
    }
}
