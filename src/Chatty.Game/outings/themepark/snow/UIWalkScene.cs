namespace Chatty.Outings.ThemePark;

/// <summary>The way home from a walk that has no rides: through an ad, when there are ads.</summary>
public sealed class UIWalkScene : Behaviour
{
    public void BackToChatty() => Ads.Leave(SceneNames.Home);
}
