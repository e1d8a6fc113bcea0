namespace Chatty.Puzzles.Memory;

/// <summary>Where the cards lie: in columns, as near to a square as they go, and as large as fits.</summary>
public sealed class CardTable() : Widget("Table")
{
    const float Gap = 10, LargestScale = 1.35f;

    static readonly Vector2 Room = new(430, 456), Pitch = MemoryArt.CardSize + new Vector2(Gap);
    static readonly Vector3 DealingStart = new(-420, -620, 0);

    Widget? deck;
    int count, rows, columns;

    /// <summary>Sweeps the old cards away and shuffles new ones, which wait out of sight.</summary>
    public CardProperties[] NewDeck(int pairs)
    {
        if (deck is { } old) old.ScaleTo(0, .2f).Eased(Ease.InBack).Then(() => old.Destroy());
        count = 2 * pairs;
        rows = (int)Math.Ceiling(Math.Sqrt(count));
        columns = (count + rows - 1) / rows;

        var back = Dice.Pick(MemoryArt.Backs);
        Picture[] faces = [.. MemoryArt.Fronts];
        int[] order = [.. Enumerable.Range(0, count).Select(card => card / 2)];
        Dice.Shuffle(faces.AsSpan());
        Dice.Shuffle(order.AsSpan());
        CardProperties[] cards =
        [
            .. order.Select((pair, place) => new CardProperties("Card" + place, pair, faces[pair], back).At(DealingStart).Hidden()),
        ];

        var fit = Room / (Pitch * new Vector2(columns, rows));
        deck = Attach(new Widget("DeckParent").Add(cards).Scaled(Math.Min(Math.Min(fit.X, fit.Y), LargestScale)));
        return cards;
    }

    /// <summary>Sends a card spinning to its place. A column that is not full is centred.</summary>
    public void Deal(CardProperties card, int place, float seconds)
    {
        var (column, row) = Math.DivRem(place, rows);
        var inColumn = Math.Min(rows, count - column * rows);
        card.Turned(0, 0, 120).Active = true;
        card.MoveLocalTo((new Vector2(column - (columns - 1) / 2f, row - (inColumn - 1) / 2f) * Pitch).WithZ(0), seconds);
        card.TurnBy(V(0, 0, -120), seconds);
        Audio.Play(MemorySounds.Deal, pitch: 1 + place * .03f);
    }
}
