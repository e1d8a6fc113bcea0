namespace Chatty.Puzzles.Pipes;

/// <summary>A level's button.</summary>
public static class TableLevel
{
    const float Size = 112;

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
        if (level.isLocked)
            return Skin.Tile(name, null, Palette.Stone, refuse, Size).With(tile => tile.Face.Add(new Image("Lock", Stickers.Lock)));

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
