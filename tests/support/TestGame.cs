using Chatty.Desktop;
using Chatty.Editions;
using Chatty.Playtest;

namespace Chatty.Tests;

/// <summary>The real game, opened on one scene and played by input.</summary>
sealed class TestGame : Player
{
    readonly List<string> heard = [];

    TestGame(GameOptions options) : base(options) => App.Audio.Started += sound => heard.Add(sound.Name);

    /// <summary>The names of the sounds started since the game was opened.</summary>
    public IReadOnlyList<string> Heard => heard;

    /// <param name="saved">Writes what an earlier run would have saved.</param>
    /// <param name="settle">Seconds to wait; after the usual time panels have popped in, and the house ads have loaded.</param>
    public static TestGame Open(string edition, string scene, int? coins = null, bool ads = false, int seed = 1,
        Action<SettingsStore>? saved = null, float? settle = null,
        Uri? promoUrl = null)
    {
        var game = new TestGame(new() { Edition = Family.Named(edition)!, Scene = scene, Ads = ads, Seed = seed, PromoUrl = promoUrl });
        if (coins is { } balance) Settings.SetInt("GameCoins", balance);
        saved?.Invoke(Settings);
        game.Step();
        game.Wait(settle ?? (ads ? 1.1f : .6f));
        return game;
    }
}
