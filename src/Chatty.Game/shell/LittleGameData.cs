namespace Chatty.Shell;

/// <summary>What the mini-games remember for the length of one run.</summary>
public static class LittleGameData
{
    /// <summary>Result screens of the zigzag road, by which it paces its ad.</summary>
    public static ref int Game_Car_Ads_Num => ref RunState<Values>().CarResults;

    sealed class Values
    {
        public int CarResults;
    }
}
