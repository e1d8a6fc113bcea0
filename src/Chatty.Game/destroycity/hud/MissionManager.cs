namespace Chatty.DestroyCity;

/// <summary>Pays for everything smashed, in experience and in coins.</summary>
public static class MissionManager
{
    static readonly Vector2 Pos = new(-97, -298);

    public static void Initialize() => Scenes.Current.State.Get<Holders>().Canvas = Scenes.FindNamed("Canvas");

    /// <param name="kind">What was smashed; all kinds pay alike.</param>
    public static void AddCoin(string kind, int score)
    {
        if (score == 0) return;
        PlayerGrowing.Instance?.AddXp(score);
        PlayerPrefsKey.AddGameCoins(score);
        if (Loader.LoadUI("AddCoin") is not { } popUp) return;
        popUp.SetParent(Scenes.Current.State.Get<Holders>().Canvas, keepWorldPose: false);
        popUp.At(Pos.WithZ(0)).Find<Label>("Coin/Text").Text = "x " + score;
    }
}
