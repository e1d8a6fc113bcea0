/*
 * Tours a home by its button names, so that one visit serves homes with different acts and
 * backgrounds. Tour lets the character settle, then pokes it, plays its acts, changes the
 * background and opens each panel in turn. WaitUntilIdle, at the end, is the shared way for home
 * visits to wait for the character before touching it again.
 */
using Chatty.Character;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>Every edition's home: a poke, each act, each background and the panels.</summary>
public sealed class HomeVisit : Visit
{
    public override string Scene => SceneNames.Home;

    public override IEnumerable<BusyPlay> Bench =>
    [
        new(Scene, player => PlayActs(player, _ => { }, most: 2)) { Prepare = player => player.WaitUntilIdle() },
    ];

    public override void Tour(Player player, Shot shot)
    {
        player.WaitUntilIdle();
        shot();
        player.Tap("Belly");
        player.Wait(.7f);
        shot("tickled");
        Bonk(player, shot);
        PlayActs(player, shot);
        ShowBackgrounds(player, shot);
        // The three panels differ in how they open, so that part is passed in; for the last one
        // Escape both opens and closes it.
        Glimpse(player, shot, "voices", () => player.Tap("Voice"));
        Glimpse(player, shot, "rate", () => player.Tap("Like"));
        Glimpse(player, shot, "exit", () => player.Type(Key.Escape));
    }

    /// <summary>Six quick taps on the head, which make some characters dizzy.</summary>
    static void Bonk(Player player, Shot shot)
    {
        player.WaitUntilIdle();
        for (var bonk = 0; bonk < 6; bonk++)
        {
            player.Tap("Head");
            player.Wait(.25f);
        }
        player.Wait(2.2f);
        // Not each character gets dizzy, so the picture depends on the stars and their absence is
        // no failure.
        if (player.Shows("DizzyStars")) shot("dizzy");
        player.WaitUntilIdle();
    }

    static void PlayActs(Player player, Shot shot, int most = int.MaxValue)
    {
        // The dancer's extra action leads to the dance, which has a visit of its own.
        var extra = player.App.Scenes.Catalogue.Has("DanceScene") ? null : "OtherAction";
        var acts = player.Buttons.Select(button => button.Name).Where(name => name.StartsWith("ButtonAction") || name == extra);
        // Take comes before ToArray, so the bench's limit of 2 gives the first two acts, and the
        // list is fixed before any tap can change the buttons.
        foreach (var name in acts.Take(most).ToArray())
        {
            player.Tap(name);
            while (player.SitThroughAd()) player.Step();
            player.Wait(2.6f);
            shot(name);
        }
    }

    static void ShowBackgrounds(Player player, Shot shot)
    {
        if (!player.CanTap("Backgrounds")) return;
        player.Tap("Backgrounds");
        player.Wait(.5f);
        // Counts up from 1 until a number has no button, so the numbering must have no gaps: with
        // 1, 2 and 4 the loop would end after 2.
        for (var i = 1; player.CanTap("Background" + i); i++)
        {
            player.Tap("Background" + i);
            shot("background" + i);
        }
        // Number 0 is left out of the loop and chosen last, so the tour ends on that background.
        player.Tap("Background0");
        player.Tap("Backgrounds");
    }

    static void Glimpse(Player player, Shot shot, string moment, Action open)
    {
        open();
        player.Wait(.5f);
        shot(moment);
        player.Type(Key.Escape);
    }
}

public static class AtHome
{
    /// <summary>Waits until the character stands free and silent, taking touches.</summary>
    public static PlayerAniController WaitUntilIdle(this Player player, float atMostSeconds = 30)
    {
        // Two steps let a tap made just before take effect; otherwise the character could still
        // look idle from earlier.
        player.Step(2);
        var character = player.Look<PlayerAniController>();
        // At rest means not moving, no animation queued next, and able to speak, all at the same
        // moment.
        player.WaitUntil(() => character is { isMove: false, playerAni.Next: null } && character.IsCanSpeak(), atMostSeconds,
            "the character to come to rest");
        return character;
    }
}
