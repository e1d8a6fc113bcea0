namespace Chatty.Puzzles.Swap;

/// <summary>A tile of the picture. Its name is that of the place where it stands.</summary>
public sealed class DPPieceController(string home, Picture picture) : Image(home, picture)
{
    static readonly Color Green = 0x8CFF8C;

    /// <summary>The name of the place where it belongs.</summary>
    public string OrigionalName { get; } = home;

    public required Vector3 HomePosition { get; init; }

    public bool IsHome => Name == OrigionalName;

    public void HighLightPiece(bool lit) => Tint = lit ? Green : Color.White;
}
