/*
 * Runs rounds of a timed 3 by 3 swap puzzle. OnStart cuts the tiles and calls Reset, which shows
 * the picture whole and then has ShufflePuzzle mix it. Pick, Carry and Drop then follow a drag,
 * and AfterPieceMoved_Callback looks for a win once the tiles have settled. A tile's place is held
 * in its Name, while the order of pieces stays as cut. isMoving stops both the countdown and new
 * picks during preview, shuffle and moves, and isOver does so from a win or timeout until the next
 * Reset.
 */
namespace Chatty.Puzzles.Swap;

/// <summary>
/// The board of the picture swap: a tile dropped on another trades places with it. The countdown stands while tiles move.
/// </summary>
public sealed class DPPuzzleController : Behaviour
{
    const int TotalRows = 3, TotalCols = 3, TimeToFinishInSeconds = 60, HurrySeconds = 5;
    /// <summary>
    /// A tile is 420 / 3 = 140 wide and the pitch is 141.4, which leaves a gap of 1.4.
    /// </summary>
    const float TileSide = PuzzlePicture.Side / TotalCols, Pitch = TileSide * 1.01f, HeldScale = 1.1f,
        MoveSeconds = .25f, ShuffleSeconds = .6f;

    // Time to see the picture whole before it is mixed up.
    const float PreviewSeconds = .7f;

    DPPieceController[] pieces = [];
    DPPieceController? held, overlapped;
    Vector3 grabPosition;
    float currentTime;
    int attempts, shownSeconds;
    bool isMoving, isOver;

    public required Picture PuzzleImage { get; init; }
    public required Label RemainingTimeDisplay { get; init; }
    public required Label NumberOfAttemptsDisplay { get; init; }
    public required AudioManager Speaker { get; init; }

    public event Action? OnPuzzleSolved, OnTimeUp;

    public static string ArrIndexToPieceName(int row, int column) => $"DPPiece{row}_{column}";

    /// <summary>
    /// Goes by names, so it is true as soon as the last swap is made, before the tiles arrive, and
    /// also during the preview.
    /// </summary>
    public bool IsPuzzleSolved() => Array.TrueForAll(pieces, piece => piece.IsHome);

    public void Reset()
    {
        foreach (var piece in pieces)
        {
            piece.KillTweens();
            piece.HighLightPiece(false);
            (piece.Name, piece.LocalPosition, piece.LocalScale) = (piece.OrigionalName, piece.HomePosition, Vector3.One);
        }
        (held, overlapped, isOver, isMoving, currentTime) = (null, null, false, true, TimeToFinishInSeconds);
        ShowAttempts(0);
        ShowTime();
        // Must come before After, or the new shuffle would be cancelled along with the old calls.
        CancelCalls();
        After(PreviewSeconds, ShufflePuzzle);
    }

    protected override void OnStart()
    {
        pieces = [.. Enumerable.Range(0, TotalRows * TotalCols).Select(i => Node.Attach(Cut(i / TotalCols, i % TotalCols)))];
        Reset();
    }

    protected override void OnFrame()
    {
        if (isOver || isMoving) return;
        currentTime = Math.Max(currentTime - Time.Delta, 0);
        ShowTime();
        if (currentTime > 0) return;
        isOver = true;
        // With no tile overlapped, Drop sends a held tile back instead of swapping it.
        Overlap(null);
        Drop();
        Speaker.PlaySFXSound(Sounds.Lose);
        OnTimeUp?.Invoke();
    }

    /// <summary>Rows count from the bottom.</summary>
    DPPieceController Cut(int row, int column)
    {
        var piece = new DPPieceController(ArrIndexToPieceName(row, column), PuzzleImage)
        {
            HomePosition = V(column - (TotalCols - 1) / 2f, row - (TotalRows - 1) / 2f, 0) * Pitch,
            Crop = new((float)column / TotalCols, 1 - (row + 1f) / TotalRows, 1f / TotalCols, 1f / TotalRows),
        }.Sized(TileSide, TileSide).Blocking();
        piece.Pressed += () => Pick(piece);
        piece.Dragged += Carry;
        piece.Released += Drop;
        return piece;
    }

    /// <summary>Each tile of the first half trades with one of the second, so the middle one stays.</summary>
    void ShufflePuzzle()
    {
        // The range makes a new array, here tiles 5 to 8, so shuffling it leaves pieces in order.
        // Zip pairs them with tiles 0 to 3, and tile 4 is left out.
        var pool = pieces[^(pieces.Length / 2)..];
        Dice.Shuffle(pool.AsSpan());
        foreach (var (piece, partner) in pieces.Zip(pool)) InterchangePieces(piece, piece.LocalPosition, partner, ShuffleSeconds);
        Speaker.PlaySFXSound(Sounds.Whoosh);
        After(ShuffleSeconds, () => isMoving = false);
    }

    void Pick(DPPieceController piece)
    {
        if (isOver || isMoving || PlayerPrefsKey.IsMouseOverCanvasUI) return;
        piece.KillTweens();
        (held, grabPosition) = (piece, PlaceOf(piece));
        piece.BringToFront();
        piece.ScaleTo(HeldScale, .1f);
        Speaker.PlaySFXSound(Sounds.Pop);
        Carry();
    }

    void Carry()
    {
        // Drags can also come after Pick refused the press or the timeout took the tile away.
        if (held is null) return;
        held.Position = Input.Pointer.WithZ(0);
        DPPieceController? under = null;
        foreach (var piece in pieces)
            if (piece != held && piece.Contains(Input.Pointer)) under = piece;
        Overlap(under);
    }

    void Overlap(DPPieceController? piece)
    {
        overlapped?.HighLightPiece(false);
        (overlapped = piece)?.HighLightPiece(true);
    }

    void Drop()
    {
        if (held is not { } piece) return;
        (held, isMoving) = (null, true);
        piece.ScaleTo(1, MoveSeconds);
        if (overlapped is { } other)
        {
            InterchangePieces(piece, grabPosition, other, MoveSeconds);
            ShowAttempts(attempts + 1);
        }
        else piece.MoveLocalTo(grabPosition, MoveSeconds).Eased(Ease.OutCubic);
        Overlap(null);
        After(MoveSeconds, AfterPieceMoved_Callback);
    }

    void InterchangePieces(DPPieceController piece, Vector3 itsPlace, DPPieceController other, float seconds)
    {
        // Both places must be known before the names are exchanged, because PlaceOf looks them up
        // by name.
        piece.MoveLocalTo(PlaceOf(other), seconds).Eased(Ease.OutCubic);
        other.MoveLocalTo(itsPlace, seconds).Eased(Ease.OutCubic);
        (piece.Name, other.Name) = (other.Name, piece.Name);
    }

    /// <summary>
    /// A tile now named DPPiece1_2 stands at the home of the tile cut for row 1, column 2,
    /// whichever tile it is itself.
    /// </summary>
    Vector3 PlaceOf(DPPieceController piece) => pieces.First(owner => owner.OrigionalName == piece.Name).HomePosition;

    void AfterPieceMoved_Callback()
    {
        isMoving = false;
        if (!IsPuzzleSolved())
        {
            Speaker.PlaySFXSound(SwapSounds.PieceSlide);
            return;
        }
        isOver = true;
        // Growing by 1.01 makes a tile 141.4 wide, the full pitch, which closes the gaps.
        foreach (var piece in pieces) piece.ScaleTo(Pitch / TileSide, MoveSeconds);
        Speaker.PlaySFXSound(Sounds.Fanfare);
        OnPuzzleSolved?.Invoke();
    }

    void ShowAttempts(int count) => NumberOfAttemptsDisplay.Text = $"{attempts = count:000}";

    void ShowTime()
    {
        // Whole seconds are compared, so the text, the punch and the tick come once a second and
        // not once a frame.
        if (shownSeconds == (int)currentTime) return;
        shownSeconds = (int)currentTime;
        RemainingTimeDisplay.Text = $"{shownSeconds / 60} : {shownSeconds % 60:00}";
        if (shownSeconds > HurrySeconds) return;
        RemainingTimeDisplay.Punch();
        Speaker.PlaySFXSound(Sounds.Tick);
    }
}
