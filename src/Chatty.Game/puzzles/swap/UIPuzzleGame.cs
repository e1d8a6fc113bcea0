using Chatty.Editions;

namespace Chatty.Puzzles.Swap;

/// <summary>The panels around the picture swap's board.</summary>
public sealed class UIPuzzleGame : Behaviour
{
    public required DPPuzzleController Board { get; init; }
    public required Node FireWorks { get; init; }

    /// <summary>The edition whose character the picture shows.</summary>
    public required Edition Partner { get; init; }

    public Node PausePanel { get; set; } = null!;
    public Node FailedPanel { get; set; } = null!;
    public Node SuccessPanel { get; set; } = null!;
    public Node PeekPanel { get; set; } = null!;

    /// <summary>The buttons that only make sense until the picture is whole.</summary>
    public Node Tools { get; set; } = null!;

    public static void ExitGame()
    {
        Time.Scale = 1;
        Ads.Leave(SwapScenes.Menu);
    }

    public void PauseGame() => (Time.Scale, PausePanel.Active) = (0, true);

    public void ResumeGame() => (Time.Scale, PausePanel.Active) = (1, false);

    public void ResetGame()
    {
        ResumeGame();
        FailedPanel.Active = false;
        Board.Reset();
    }

    public void ShowPeek()
    {
        ResumeGame();
        PeekPanel.Active = true;
    }

    public void HidePeek() => PeekPanel.Active = false;

    public void DownLoad() => Platform.Links?.Open(ILinks.StorePage + Partner.Identifier);

    /// <summary>Closes the panel that is in the way of playing, and otherwise leaves.</summary>
    public void Back()
    {
        if (PeekPanel.Active) HidePeek();
        else if (PausePanel.Active) ResumeGame();
        else ExitGame();
    }

    protected override void OnStart()
    {
        Board.OnTimeUp += GameFailed;
        Board.OnPuzzleSolved += GameFinished;
    }

    void GameFailed()
    {
        HidePeek();
        FailedPanel.Active = true;
    }

    void GameFinished()
    {
        ResumeGame();
        PeekPanel.Active = Tools.Active = false;
        SuccessPanel.Active = FireWorks.Active = true;
        Board.Speaker.Music.Stop();
    }
}
