namespace Chatty.Puzzles.Pipes;

public enum StarsNumber { ZERO, ONE, TWO, THREE }

/// <summary>What is saved of a mission.</summary>
public sealed record MissionData(int ID, LevelData[] levelsData)
{
    public bool isLocked { get; set; } = true;

    /// <summary>The record of a mission that has not been played.</summary>
    public static MissionData Fresh(Mission mission) =>
        new(mission.ID, [.. Enumerable.Range(1, mission.levels.Length).Select(id => new LevelData(id) { isLocked = id != 1 })])
        {
            isLocked = mission.ID != 1,
        };

    public LevelData? FindLevelDataById(int id) => Array.Find(levelsData, level => level.ID == id);
}

/// <summary>What is saved of a level.</summary>
public sealed record LevelData(int ID)
{
    public bool isLocked { get; set; } = true;

    /// <summary>The stars of the last completion, even if an earlier one had more.</summary>
    public StarsNumber starsNumber { get; set; }

    public int bestScore { get; set; }

    public static StarsNumber StarsOf(int count) => count is >= 1 and <= 3 ? (StarsNumber)count : StarsNumber.ZERO;
}
