/*
 * Turns a press on an action button into an act, sometimes with an ad in front. ClickAniButton
 * stores the number and either starts the act through ActionAnimation or leaves that to the ad,
 * which gets the same method as its callback. ActionAnimation then decides whether the act may
 * begin, and BeginAct sets the animator, plays the sound and raises the events.
 */
using static Chatty.Character.RepeatStateMachine;
using static Chatty.Shell.PlayerPrefsKey;

namespace Chatty.Character;

// Action buttons, and the ads that are paced between them.
public sealed partial class PlayerAniController
{
    const int StopAllActs = 33, LastAdGap = 20;

    /// <summary>
    /// Kept in a field because ActionAnimation takes no argument and may be called only after an
    /// ad.
    /// </summary>
    int actionNumber = 1;

    /// <summary>The act that is playing, or 0. Its states are named "action3", "action3_1" and so on.</summary>
    public int GetCurrentAniType() =>
        playerAni.Current.Name.Split('_')[0] is var name && name.StartsWith("action")
            && int.TryParse(name["action".Length..], out var number) ? number : 0;

    /// <param name="name">The act's number.</param>
    public void ClickAniButton(string name)
    {
        actionNumber = int.Parse(name);
        if (playerAni.IsTagged(StateTags.EnterGame)) return;
        ClickHeadEffect?.Active = false;
        // Once the gap has grown to 20, acts start without ads.
        if (GameSceneAdsShowNumMax >= LastAdGap)
        {
            ActionAnimation();
            return;
        }

        // The gap grows with each ad shown: 5 becomes 6, then 8, 10 and so on. The count is 1
        // after an ad, as the press itself is counted below. If no ad can be shown the count keeps
        // rising, and the next press tries again.
        if (GameSceneAdsShowNum >= GameSceneAdsShowNumMax && TryAdFirst())
        {
            GameSceneAdsShowNum = 0;
            GameSceneAdsShowNumMax += GameSceneAdsShowNumMax > 5 ? 2 : 1;
        }
        else ActionAnimation();
        GameSceneAdsShowNum++;
    }

    public void StopBigAction()
    {
        if (PlaysHandGames) MoveComplete?.Invoke(this, StopAllActs);
    }

    /// <summary>
    /// True means that the ad now owes the call to ActionAnimation. Without an interstitial, one is
    /// requested for later and a video is tried instead.
    /// </summary>
    bool TryAdFirst()
    {
        if (Ads.TryInterstitial(this, ActionAnimation)) return true;
        MobileAdsManager.Instance?.RequestInterstitial();
        return Ads.TryVideo(this, ActionAnimation);
    }

    void ActionAnimation()
    {
        repeatSet.currentState = AnimalsStates.PlayAction;
        if (PlaysHandGames && playerAni.IsOrEnters(StateTags.GuessGame))
        {
            StopBigAction();
            Log.Info("-----------------------");
            return;
        }

        // Read before any trigger is set, as it compares with the act still playing.
        var isNew = actionNumber != GetCurrentAniType();
        if (!playerAni.IsOrEnters(StateTags.BigAction)) playerAni.SetTrigger("EnterAction");
        if (HasSpecialActs)
        {
            if (actionNumber is 20 or 21) MoveComplete?.Invoke(this, actionNumber);
            // A press while another act is still being entered is dropped.
            if (actionNumber is 20 or 21 || playerAni.IsEntering(StateTags.BigAction)) return;
            if (isNew) playerAni.SetTrigger("EnterAction");
        }
        if (isNew) BeginAct();
        ExitSleep();
    }

    void BeginAct()
    {
        if (SnapsBackForActs) ResetPlayerIdlePos();
        playerAni.SetInt("ActionType", actionNumber);
        // Act 1 has its sound at index 0. A number outside the array gives null, which PlayAudio
        // ignores.
        PlayAudio(BigActions.ElementAtOrDefault(actionNumber - 1));
        MoveComplete?.Invoke(this, actionNumber);
        ParticleSet?.Invoke(this, 0);
    }
}
