/*
 * Plays the panda edition as a child would and checks what dragging, ad videos and the fight
 * lesson do to the character. The game tests open their own TestGame, wait until the panda is
 * idle, act through taps and through HandsOnVisit for limbs, and then read the panda, the ragdoll
 * and the buttons. Unlocks and the finished lesson are checked across a restart, so what a first
 * pass leaves behind matters to the next one. The limits of a drag are tested without a game, on a
 * bare DragPlayer.
 */
using Chatty.Character;
using Chatty.Playtest;

namespace Chatty.Tests.Editions;

public class PandaTests
{
    [Fact]
    public void A_pulled_hand_lifts_the_panda_which_falls_and_comes_back_to_its_stand_but_a_still_press_takes_no_hold()
    {
        using var game = TestGame.Open("panda", "GameScene");
        var panda = game.WaitUntilIdle();
        // The hand is held for half a second without moving, and isMove must stay false, since a
        // press alone is no drag.
        game.Press(game.PlaceOf("Bip001 L Hand")!.Value);
        game.Wait(.5f);
        Assert.False(panda.isMove);
        game.Release();

        HandsOnVisit.Grab(game, limb: 0);
        game.MoveTo(V(100, 690), 2);
        game.Wait(1);
        Assert.True(panda.isMove);
        Assert.True(panda.Figure[Side.Right.Foot].Position.Y > Home.Floor + .5f);

        game.Release();
        game.WaitUntilIdle(4);
        Assert.InRange(Vector3.Distance(panda.Node.Position, Home.IdleSpot), 0, .01f);
    }

    [Fact]
    public void The_late_end_of_a_drag_spoils_neither_a_second_drag_nor_an_act()
    {
        using var game = TestGame.Open("panda", "GameScene");
        var panda = game.WaitUntilIdle();
        HandsOnVisit.Grab(game, limb: 0);
        game.Release();
        // No wait stands between the release and this second grab, so whatever the first drag
        // still has to finish runs during the next two seconds and must not clear isMove.
        HandsOnVisit.Grab(game, limb: 0);
        game.Wait(2);
        Assert.True(panda.isMove);

        game.Release();
        game.Tap("ButtonAction2");
        game.Wait(2);
        // The act was tapped straight after a release. Two seconds later it must still be running,
        // with its gong out and the ragdoll pinned again.
        Assert.Equal((2, true, RagdollState.Pinned), (panda.GetCurrentAniType(), game.Shows("Gong"), game.Look<Ragdoll>().State));
        game.WaitUntilIdle();
    }

    /// <summary>
    /// The pointer is at x 7 and MaxX is 1, so a followed pull gives x 1. With the pointer down at
    /// .1 the limb stays at x 0, and a limb at .3 is raised to .5. MaxY does not cap the goal, as a
    /// limb at 2 may be sent to 5, but a limb already at 3.1 keeps its height and the pointer moves
    /// it in depth, down to MinZ for a pointer at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1, 5, 0)]
    [InlineData(.6f, .1f, 0, .6f, 0)]
    [InlineData(.3f, .1f, 0, .5f, 0)]
    [InlineData(.3f, .4f, 1, .4f, 0)]
    [InlineData(3.1f, 3.35f, 1, 3.1f, 1)]
    [InlineData(3.1f, 0, 1, 3.1f, -1)]
    public void A_limb_stays_in_its_box_and_off_the_ground_and_from_the_top_moves_in_depth(
        float height, float pointerHeight, float x, float y,
        float z)
    {
        var dragging = new DragPlayer { Puppet = null!, MoveTarget = null!, MinX = -1, MaxX = 1, MaxY = 3, MinZ = -1, MaxZ = 2 };

        Assert.InRange(Vector3.Distance(V(x, y, z), dragging.Pull(V(0, height, 0), V(7, pointerHeight, 0)).Goal), 0, .001f);
    }

    [Fact]
    public void Each_dance_costs_one_video_for_good_and_brings_out_the_next_button()
    {
        using var game = TestGame.Open("panda", "Start", ads: true);

        foreach (var (button, next, tag) in new[]
        {
            ("ButtonAction6", "ButtonAction7", "Music1"), ("ButtonAction7", "ButtonAction8", "Music2"),
        })
        {
            game.WaitForScene("GameScene");
            var panda = game.WaitUntilIdle();
            Assert.Equal((true, false), (game.Shows(button + "/Video"), game.Shows(next)));
            game.Tap(button);
            Assert.True(game.SitThroughAd());
            game.Wait(.4f);
            Assert.Equal((tag, false, true), (panda.playerAni.Current.Tag, game.Shows(button + "/Video"), game.Shows(next)));
            game.WaitUntilIdle();
            game.Tap(button);
            Assert.False(game.SitThroughAd());
            // The next pass needs the button that this pass brought out, so it also proves that
            // the unlock outlives a restart.
            game.Restart();
        }
    }

    [Fact]
    public void The_first_fight_is_a_lesson_that_takes_only_the_limb_it_points_at()
    {
        using var game = TestGame.Open("panda", "GameScene", saved: settings => settings.SetInt("ShowFight", 1));
        var panda = game.WaitUntilIdle();
        game.Tap("ButtonAction8");
        game.Wait(.5f);
        // The lesson begins with the left hand, so grabbing limb 1 must leave the ragdoll pinned.
        HandsOnVisit.Grab(game, limb: 1);
        Assert.Equal((RagdollState.Pinned, false), (game.Look<Ragdoll>().State, game.CanTap("ButtonAction1")));
        game.Release();

        foreach (var limb in new[] { "left hand", "right hand", "left foot", "right foot" })
        {
            Assert.Contains(limb, game.TextOf("GuideTipsBoder/Label"));
            HandsOnVisit.FollowTip(game);
        }
        game.WaitUntilIdle(1);

        game.Restart("GameScene");
        panda = game.WaitUntilIdle();
        game.Tap("ButtonAction8");
        game.Wait(.4f);
        // The same button now leads straight to the fight, because the finished lesson was
        // remembered over the restart.
        Assert.Equal("Fight", panda.playerAni.Current.Tag);
    }
}
