namespace Chatty.Puzzles;

/// <summary>A game's score, best score and coins, shown alike along the top of the screen and on its result panels.</summary>
public sealed class Scoreboard
{
    readonly List<Label> scores = [], bests = [], purses = [];

    public void Show(int score, int best, int coins)
    {
        Show(scores, score);
        Show(bests, best);
        Show(purses, coins);
    }

    /// <summary>Sends coins from where they were won to their counter.</summary>
    public void FlyCoins(Node from, int count = 5) =>
        Liveliness.FlyCoins(from.Position.XY(), (Widget)purses.First(label => label.IsLive).Parent!, count);

    /// <summary>The three counters, beside the back button.</summary>
    public Widget Hud() => Grid.Row("Scores", 4, Counters("", 124)).Pin(Anchors.TopRight, -202, -44);

    /// <summary>The end of a game, with the way out, another go and any other button between them.</summary>
    public Widget Result(string name, string heading, Color color, Action leave, Action again, Button? other = null) =>
        Skin.Dialog(name, heading, color,
        Skin.Row(new Mascot(170, Mood.Cheering), Grid.Column("Scores", 8, Counters("Final", 150))),
        Skin.Row(
            Skin.Button("Leave", Icons.Back, Palette.Orange, leave, 76),
            other,
            Skin.Button("Again", Icons.Replay, Palette.Grass, again, Skin.BigButtonSize).Add(Liveliness.Pulse())));

    Widget[] Counters(string prefix, float width) =>
    [
        Counter(scores, prefix + "Score", Stickers.Star, width),
        Counter(bests, prefix + "Best", Stickers.Trophy, width),
        Counter(purses, prefix + "Coins", Stickers.Coin, width),
    ];

    static Widget Counter(List<Label> kind, string name, Picture sign, float width)
    {
        kind.Add(Skin.Label(name, "0", 26));
        return Skin.Counter(name + "Counter", sign, kind[^1], width);
    }

    static void Show(List<Label> labels, int number)
    {
        foreach (var label in labels)
        {
            var before = label.Text;
            label.Show(number);
            if (label.Text != before) label.Punch();
        }
    }
}
