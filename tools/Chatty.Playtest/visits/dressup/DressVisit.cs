/*
 * Shops in the dress room and checks the result at home. Tour enters the room, looks at the coin
 * panel, lets Shop buy from whatever categories and outfits the room has, and leaves again. Two
 * editions add a round of their own, built from the same Enter, Buy, Leave and Perform. Enter
 * expects to start at home and Leave ends there, so they have to be called in pairs.
 */
using Chatty.DressUp;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>Every dress room: earns coins by videos, buys what the room sells, and shows the new look at home.</summary>
public sealed class DressVisit : Visit
{
    public override string Scene => SceneNames.Dress;

    public override IEnumerable<BusyPlay> Bench =>
        [new(Scene, player => Shop(player, _ => { }, last: false)) { Prepare = _ => PlayerPrefsKey.AddGameCoins(1000) }];

    public override void Tour(Player player, Shot shot)
    {
        Enter(player);
        shot();
        player.Tap("AddCoin");
        player.Wait(.4f);
        shot("coins");
        player.Tap("Close");
        Shop(player, shot, last: true);
        Leave(player, shot, "dressed");
        if (player.Options.Edition.Name == "mouse") TryEachOutfitsAct(player, shot);
        if (player.Options.Edition.Name == "safari") MeetTheOthers(player, shot);
    }

    /// <summary>
    /// With last set, a single outfit is bought from each list, its final one; without it, all are,
    /// which gives the bench more to do.
    /// </summary>
    static void Shop(Player player, Shot shot, bool last)
    {
        if (player.CanTap("ParrotTwo")) Open("ParrotTwo");
        // Both lists of names are taken before the loop starts, so opening a category can't alter
        // them.
        foreach (var category in Named(player, "Part_").Concat(Named(player, "Slot_")))
        {
            Open(category);
            // Stepping back once moves off the item shown at first, so the picture and the
            // purchase are of another one.
            player.Tap("Previous");
            shot(category);
            Buy(player, "Buy");
        }
        if (player.CanTap("ShowSelect")) Open("ShowSelect");
        BuyLastLook("bought");
        if (!player.CanTap("SelectDress")) return;
        Open("SelectDress");
        BuyLastLook("dress");

        void Open(string name)
        {
            player.Tap(name);
            player.Wait(.6f);
        }

        void BuyLastLook(string moment)
        {
            // A room without outfits gives an empty array, which fails the pattern, and nothing is
            // bought or photographed.
            if (Named(player, "Outfit_") is not [_, ..] looks) return;
            foreach (var look in last ? looks[^1..] : looks) Buy(player, look);
            shot(moment);
        }
    }

    static void TryEachOutfitsAct(Player player, Shot shot)
    {
        // The first offer is left out, and each of the others is worn home to see its act.
        foreach (var outfit in Racks.Of(Art.Cast.Mouse)!.Offers[1..])
        {
            Enter(player);
            Buy(player, "Outfit_" + outfit.Name);
            Leave(player, _ => { }, "");
            Perform(player, "OtherAction");
            shot(outfit.Name);
        }
    }

    static void MeetTheOthers(Player player, Shot shot)
    {
        foreach (var animal in new[] { "Giraffe", "Elephant", "Lion" })
        {
            Enter(player);
            player.Tap("Choose" + animal);
            if (player.CanTap("Hair5")) player.Tap("Hair5");
            player.Wait(1.2f);
            shot(animal);
            Leave(player, shot, animal);
            Perform(player, "ButtonAction1");
        }
    }

    static string[] Named(Player player, string prefix) =>
        [.. player.Buttons.Select(button => button.Name).Where(name => name.StartsWith(prefix))];

    static void Buy(Player player, string button)
    {
        // Each tap tries to buy. If the panel about missing coins appears, one video is watched,
        // the panel is closed and the loop taps again. With two videos needed, the button is
        // tapped three times.
        for (player.Tap(button); player.Shows("Panel_NoCoin"); player.Tap(button))
        {
            // The button for watching is of use once an ad has loaded, so that is awaited first.
            player.WaitUntil(() => Ads.IsRewardReady);
            player.Wait(.3f);
            player.Tap("WatchAds");
            while (player.SitThroughAd()) player.Step();
            player.Tap("Panel_NoCoin/Close");
        }
        player.Wait(1.3f);
    }

    static void Enter(Player player)
    {
        player.Tap("Dress");
        player.WaitForScene(SceneNames.Dress);
        player.Wait(.6f);
    }

    static void Leave(Player player, Shot shot, string moment)
    {
        player.Tap("Back");
        player.WaitForScene(SceneNames.Home);
        // The character must be at rest before the picture, and before Perform taps an act.
        player.WaitUntilIdle();
        shot(moment);
    }

    static void Perform(Player player, string act)
    {
        player.Tap(act);
        while (player.SitThroughAd()) player.Step();
        player.Wait(2.6f);
    }
}
