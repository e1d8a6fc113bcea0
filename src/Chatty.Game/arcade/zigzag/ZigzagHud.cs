namespace Chatty.Arcade.Zigzag;

/// <summary>
/// The zigzag road's panels: the start with its shop, the counters, the speed-up message, the question on leaving and the result.
/// </summary>
public sealed class ZigzagHud
{
    /// <summary>What the shop's purse holds at first. Nothing adds to it, so it holds enough for every vehicle.</summary>
    static readonly int Purse = Fleet.ShopItems.Sum(item => item.CostToUnlock);

    static readonly Clip Announcing = new Clip(1.8f).Key(.35f, Pose.Rest, Ease.OutBack).Sway(Pose.Turn("", 0, 0, 4), 1.5f)
        .Ramp(1.5f, 1.8f, Pose.Fade("", 0));

    readonly Label score = Skin.Label("Score", "", 30), bestScore = Skin.Label("BestScore", "", 28), coin = Skin.Label("Coin", "", 28);
    readonly Label youScore = ArcadeHud.Figure("YourScore"), youBest = ArcadeHud.Figure("YourBest"),
        youCoin = ArcadeHud.Figure("YourCoins");
    readonly Label message = Skin.Label("Text", "", 54, Palette.Orange.Darker(.3f));
    readonly Widget banner = new Widget("Message", new PopIn()).Pin(Anchors.Top, 0, -190).Hidden();

    public Widget GameCanvas { get; } = new Widget("GamePanel").Fill();

    /// <summary>The controls of a run, which go at a crash while the counters stay.</summary>
    public Widget Canvesgame { get; } = new Widget("Controls").Fill();
    public Widget PauseCanvas { get; } = new Widget("PausePanel").Fill();
    public Widget Shop { get; } = new Widget("ShopPanel").Fill();
    public Widget GameisexitCanvas { get; private set; } = null!;
    public Widget GameresultCanvas { get; private set; } = null!;

    /// <summary>The offer of a video for the continue.</summary>
    public Widget AdsCanvase { get; private set; } = null!;

    public Canvas Build(KVTGameController game)
    {
        var money = Skin.Label("Money", "", 28);
        var shop = new KVTShop(Fleet.ShopItems) { MoneyLeft = Purse, MoneyText = money, Chosen = game.SetPlayer };
        Shop.Add(shop.Shelf().Pin(Anchors.Bottom, 0, 92), Skin.Counter("Purse", KVTShop.Banknote, money, 150).Pin(Anchors.Top, 0, -44));
        PauseCanvas.Add(ArcadeHud.StartButton(game.Unpause, new KVTTextByPlatform()).At(0, 190), Shop,
            new KVTToggleSound().Button().Pin(Anchors.TopRight, -44, -44));

        var tap = new Widget("Turn").Fill().Blocking();
        tap.Pressed += game.TurnPlayer;
        Canvesgame.Add(tap, ArcadeHud.PauseButton(game.Pause));
        GameCanvas.Add(
            Skin.Counter("ScoreCounter", Stickers.Star, score, 156).Pin(Anchors.Top, -62, -44),
            Skin.Counter("CoinCounter", Stickers.Coin, coin, 120).Pin(Anchors.Top, 84, -44),
            Skin.Counter("BestCounter", Stickers.Trophy, bestScore, 156).Scaled(.72f).Pin(Anchors.Top, 0, -94),
            banner.Add(new Widget("Base", message, new ClipPlayer(Announcing) { InRealTime = true })), TapHint());

        GameisexitCanvas = Skin.Dialog("ExitPanel", "Leave?", Palette.Orange, ArcadeHud.Prize(Fleet.ShopItems[0].Picture), Skin.Row(
            Skin.Button("Yes", Icons.Games, Palette.Orange, game.ButtonYes, Skin.BigButtonSize),
            Skin.Button("No", Icons.Play, Palette.Grass, game.ButtonNo, Skin.BigButtonSize)));
        GameresultCanvas = Skin.Dialog("ResultPanel", "What a ride!", Palette.Teal,
            ArcadeHud.Line(Stickers.Star, youScore), ArcadeHud.Line(Stickers.Trophy, youBest), ArcadeHud.Line(Stickers.Coin, youCoin),
            Skin.Pill("Rescue", Fleet.RescuePicture, "Drive on", Palette.Sky, game.OfferVideo, 250, 76),
            Skin.Row(ArcadeHud.Leave(game.ExitLittleGame), ArcadeHud.Again(game.GameMainRestart)));
        AdsCanvase = Skin.Dialog("AdsPanel", "Drive on?", Palette.Pink, ArcadeHud.Prize(Fleet.RescuePicture),
            ArcadeHud.Continue(game.ShowRewardedAd))
            .Closable(game.VedioAdsClose);
        return ShellScenes.Screenful("Hud", UiLayer.Widget,
            Canvesgame, GameCanvas, PauseCanvas, Skin.BackButton(game.ButtonIsExitGame), GameisexitCanvas, GameresultCanvas, AdsCanvase);
    }

    public void Show(int points, int best, int coins)
    {
        score.Text = youScore.Text = $"{points}";
        bestScore.Text = youBest.Text = $"{best}";
        coin.Text = youCoin.Text = $"{coins}";
        score.Punch();
    }

    public void Announce(string text)
    {
        (message.Text, banner.Active) = (text, false);
        banner.Active = true;
    }

    /// <summary>Offers the continue only where it can be had: a button that no press can ever move tells a child nothing.</summary>
    public void ShowResult(bool canContinue)
    {
        GameresultCanvas.Find<Button>("Rescue").Active = canContinue;
        GameresultCanvas.Refit();
        (GameresultCanvas.Active, GameCanvas.Active, banner.Active) = (true, false, false);
    }

    /// <summary>Shows what to do for as long as the rails last.</summary>
    static Widget TapHint() => ArcadeHud.TapHint().Add(new KVTRemoveAfterTime { RemoveAfter = 12 }).Pin(Anchors.Bottom, 130, 130);
}
