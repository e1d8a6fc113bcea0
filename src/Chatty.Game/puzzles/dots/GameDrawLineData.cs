namespace Chatty.Puzzles.Dots;

/// <summary>How far connect-the-dots has come. Each level is a fresh scene, so this is kept for the run.</summary>
public static class GameDrawLineData
{
    const string BestKey = "GameDrawLineCup";

    /// <summary>The mission, from 0.</summary>
    public static ref int Current_Big_Level => ref State.Mission;

    /// <summary>The level within the mission, from 1.</summary>
    public static ref int Wantlevel_id => ref State.Level;

    /// <summary>Levels solved in this run.</summary>
    public static int Current_Cup => State.Cups;

    /// <summary>Coins earned and not yet paid into the wallet.</summary>
    public static int Current_Coin => State.Coins;

    public static int BestCup => Settings.GetInt(BestKey);

    /// <summary>Where the tune had got to, so that it plays on from level to level.</summary>
    public static ref float MusicPosition => ref State.MusicPosition;

    static Values State => RunState<Values>();

    /// <summary>Counts a solved level and moves on. The last mission repeats for ever.</summary>
    public static void Advance()
    {
        if (++State.Cups > BestCup) Settings.SetInt(BestKey, State.Cups);
        State.Coins += Current_Big_Level + 1;
        if (++Wantlevel_id > Mission.wantedMission.levels.Count)
            (Wantlevel_id, Current_Big_Level) = (1, Math.Min(Current_Big_Level + 1, Mission.All.Length - 1));
    }

    public static void PayCoins()
    {
        PlayerPrefsKey.AddGameCoins(State.Coins);
        State.Coins = 0;
    }

    sealed class Values
    {
        public int Mission, Level = 1, Cups, Coins;
        public float MusicPosition;
    }
}
