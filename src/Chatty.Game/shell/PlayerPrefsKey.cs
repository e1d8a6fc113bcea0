namespace Chatty.Shell;

/// <summary>The coin wallet, and the state that all scenes share for the length of one run.</summary>
public static class PlayerPrefsKey
{
    public const string CoinsKey = "GameCoins";
    const int StartingCoins = 50;
    const float DeafAfterCloseSeconds = .5f;

    public delegate void EventHandle();

    /// <summary>Raised after every change of the wallet. It outlives scenes, so listeners must unsubscribe.</summary>
    public static event EventHandle? OnCoinChange
    {
        add => State.OnCoinChange += value;
        remove => State.OnCoinChange -= value;
    }

    /// <summary>Analytics has not been started by <see cref="AnalyticsSetup"/> yet.</summary>
    public static ref bool IsFirstLoad => ref State.IsFirstLoad;

    /// <summary>The loading scene has shown its interstitial.</summary>
    public static ref bool IsShowAdsBefore => ref State.IsShowAdsBefore;

    /// <summary>The promotion pop-up has been shown.</summary>
    public static ref bool IsShowNetMore => ref State.IsShowNetMore;

    public static ref Rect SafeArea => ref State.SafeArea;

    /// <summary>Action taps at home since the last ad there.</summary>
    public static ref int GameSceneAdsShowNum => ref State.GameSceneAdsShowNum;

    /// <summary>Action taps needed before the next one.</summary>
    public static ref int GameSceneAdsShowNumMax => ref State.GameSceneAdsShowNumMax;

    /// <summary>Where the tips loading scene leads.</summary>
    public static ref string NextScene => ref State.NextScene;

    public static ref bool ShowSceneTips => ref State.ShowSceneTips;

    /// <summary>When, on the game clock, a promotion page or a modal panel at home last closed.</summary>
    public static ref float MoreCloseTime => ref State.MoreCloseTime;

    /// <summary>Requests for the small promotion panel since it last showed.</summary>
    public static ref int changeMoreNumber => ref State.ChangeMoreNumber;

    /// <summary>How often the small promotion panel has shown.</summary>
    public static ref int changeMoreShowAdsNumber => ref State.ChangeMoreShowAdsNumber;

    /// <summary>Occasions for an ad met in the city.</summary>
    public static ref int DestroyAdsNumber => ref State.DestroyAdsNumber;

    /// <summary>Ads shown at those occasions, plus one.</summary>
    public static ref int DestroyShowAdsNumber => ref State.DestroyShowAdsNumber;

    public static bool IsMouseOverUI => Ui.IsPointerOver(UiLayer.Widget);

    /// <summary>Also true for a moment after a page has closed, so that the closing tap does not act on what lay under it.</summary>
    public static bool IsMouseOverCanvasUI => Ui.IsPointerOver(UiLayer.Canvas) || Time.Now - MoreCloseTime < DeafAfterCloseSeconds;

    /// <summary>True at the first request, and then after 3, 6, 10, 15 ... more.</summary>
    public static bool CanShowMore =>
        changeMoreShowAdsNumber is var shown && (shown == 0 || changeMoreNumber >= (shown + 1) * (shown + 2) / 2);

    public static bool CanshowDestroyAds => DestroyAdsNumber >= 2 * DestroyShowAdsNumber;

    static Values State => RunState<Values>();

    public static int GetGameCoins() => Math.Max(Settings.GetInt(CoinsKey, StartingCoins), 0);

    /// <summary>A negative amount spends. The balance stops at 0 and at the largest integer.</summary>
    public static void AddGameCoins(int coins)
    {
        Settings.SetInt(CoinsKey, (int)Math.Clamp((long)GetGameCoins() + coins, 0, int.MaxValue));
        State.OnCoinChange?.Invoke();
    }

    sealed class Values
    {
        public EventHandle? OnCoinChange;
        public bool IsFirstLoad = true, IsShowAdsBefore, IsShowNetMore, ShowSceneTips = true;
        public Rect SafeArea = new(0, 0, 480, 800);
        public string NextScene = "WalkScene";
        public float MoreCloseTime;
        public int GameSceneAdsShowNum, GameSceneAdsShowNumMax = 2;
        public int ChangeMoreNumber, ChangeMoreShowAdsNumber;
        public int DestroyAdsNumber, DestroyShowAdsNumber = 1;
    }
}
