/*
 * Opens each sharing page, photographs it and closes it again, all through the local Glimpse. The
 * store and the recording are skipped in homes that lack the button.
 */
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The photo, the video and the sibling apps' pages of a home.</summary>
public sealed class SharingVisit : Visit
{
    public override string Scene => SceneNames.Home;

    public override IEnumerable<BusyPlay> Bench => [];

    public override void Tour(Player player, Shot shot)
    {
        player.WaitUntilIdle();
        Glimpse("TakePhoto", "photo", "ClosePhoto");
        Glimpse("MoreApps", "more-apps", "CloseMoreApps");
        if (player.CanTap("Store")) Glimpse("Store", "store", "CloseMoreApp");
        if (!player.CanTap("Record")) return;
        player.Tap("Record");
        player.Wait(.3f);
        // Recording is already running here, so this second tap on the same button leads to the
        // video page.
        Glimpse("Record", "video", "DiscardVideo");

        void Glimpse(string open, string moment, string close)
        {
            player.Tap(open);
            player.Wait(.6f);
            shot(moment);
            player.Tap(close);
            player.Wait(.7f);
        }
    }
}
