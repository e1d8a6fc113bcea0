/*
 * Works the touch controls of a home with presses, moves and releases. Tour washes the dog if
 * there is a bath, and goes on to the pulling and the lesson if the scene has a PandaControl. Grab
 * starts each pull and leaves the finger down, so its caller has to move and release it.
 */
using Chatty.Character;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>What the child does by hand at home: washing the dog, pulling the panda about, and the panda's lesson.</summary>
public sealed class HandsOnVisit : Visit
{
    public override string Scene => SceneNames.Home;

    public override IEnumerable<BusyPlay> Bench => [];

    public override void Tour(Player player, Shot shot)
    {
        if (player.CanTap("Bath")) Wash(player, shot);
        if (player.App.Scenes.Find<PandaControl>() is null) return;
        Pull(player, shot);
        TakeLesson(player, shot);
    }

    /// <summary>Takes hold of one of the panda's limbs, and keeps hold.</summary>
    public static void Grab(Player player, int limb)
    {
        // A limb without a place on the screen stops the visit here with a clear message, rather
        // than at a later press.
        var place = player.PlaceOf(DragPlayer.DragJoints[limb]) ?? throw new StuckException($"The panda's limb {limb} is out of reach.");
        player.Press(place);
        // The short move after the press turns it into a drag.
        player.MoveTo(place + new Vector2(0, 10), .15f);
    }

    /// <summary>One step of the lesson, from the pointing hand to the end of the panda's answer.</summary>
    public static void FollowTip(Player player)
    {
        var lesson = player.Look<PandaControl>();
        // The step is noted before the pull, as the wait below ends when GuideStep has risen above
        // it. Read afterwards, it might already be the new one.
        var step = lesson.GuideStep;
        player.Wait(.4f);
        Grab(player, step);
        player.MoveTo(player.App.Input.Pointer + new Vector2(0, 150), .6f);
        player.Release();
        player.WaitUntil(() => lesson.GuideStep > step);
    }

    static void Wash(Player player, Shot shot)
    {
        player.WaitUntilIdle();
        PressThroughAd(player, "Bath");
        player.Wait(.8f);
        shot("muddy");
        player.Press(player.PlaceOf("Sponge/Wash")!.Value);
        // The finger stays down and swings between x 170 and 310 while y sinks by 12 a stroke,
        // from 340 to 400 over the six.
        for (var rub = 0; rub < 6; rub++) player.MoveTo(new(rub % 2 == 0 ? 170 : 310, 340 + rub * 12), .35f);
        shot("foamy");
        player.Release();
        player.Wait(1.9f);
        shot("clean");
    }

    static void Pull(Player player, Shot shot)
    {
        player.WaitUntilIdle();
        foreach (var limb in new[] { 0, 3 })
        {
            Grab(player, limb);
            player.MoveTo(new(260, 690), .6f);
            player.Wait(1.4f);
            shot("dangling" + limb);
            // The picture of the dangling panda has to come before this release, and the pause
            // after it gives the fall time to show.
            player.Release();
            player.Wait(.9f);
            shot("dropped" + limb);
            player.WaitUntilIdle();
        }
    }

    static void TakeLesson(Player player, Shot shot)
    {
        foreach (var button in new[] { "ButtonAction6", "ButtonAction7" })
        {
            PressThroughAd(player, button);
            player.Wait(1.5f);
            shot(button);
        }
        player.Tap("ButtonAction8");
        player.Wait(.6f);
        shot("lesson");
        while (player.Look<PandaControl>().IsGuide) FollowTip(player);
        // The same button that opened the lesson is tapped again, now that IsGuide is false, and
        // this time the fight is photographed.
        player.Tap("ButtonAction8");
        player.Wait(3.4f);
        shot("fight");
        player.WaitUntilIdle();
    }

    /// <summary>
    /// Steps on until SitThroughAd returns false, so the caller's waits are timed from the end of
    /// the ad.
    /// </summary>
    static void PressThroughAd(Player player, string button)
    {
        player.Tap(button);
        while (player.SitThroughAd()) player.Step();
    }
}
