/*
 * Keeps mission progress in Settings as one integer per key, with locks as 1 or 0. Load overwrites
 * records that the caller has already filled with starting values, Save stores one completed level
 * and the locks around it, and Delete removes the keys of the given missions. They share the Key
 * overloads and the three suffixes, so a change to either leaves values already stored out of
 * reach.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>The progress as keys of the settings, such as "Mission2_Level5_isLocked".</summary>
static class ProgressKeys
{
    const string Locked = "isLocked", Stars = "starsNumber", Best = "bestScore";

    /// <summary>Lays what is saved over fresh records.</summary>
    public static void Load(MissionData[] missions)
    {
        foreach (var mission in missions)
        {
            // The record's present lock is the default, so a mission with no saved key keeps it.
            mission.isLocked = GetLock(Key(mission), mission.isLocked);
            foreach (var level in mission.levelsData)
            {
                level.isLocked = GetLock(Key(mission, level), level.isLocked);
                level.starsNumber = LevelData.StarsOf(Settings.GetInt(Key(mission, level) + Stars));
                level.bestScore = Settings.GetInt(Key(mission, level) + Best);
            }
        }
    }

    /// <summary>Writes only what completing a level can have changed.</summary>
    public static void Save(MissionData mission, LevelData level, LevelData? nextLevel, MissionData? nextMission)
    {
        SetLock(Key(mission), mission.isLocked);
        SetLock(Key(mission, level), level.isLocked);
        Settings.SetInt(Key(mission, level) + Stars, (int)level.starsNumber);
        Settings.SetInt(Key(mission, level) + Best, level.bestScore);
        if (nextLevel is not null) SetLock(Key(mission, nextLevel), nextLevel.isLocked);
        if (nextMission is not null) SetLock(Key(nextMission), nextMission.isLocked);
        Settings.Save();
    }

    public static void Delete(MissionData[] missions)
    {
        var levelKeys = from mission in missions
                        from level in mission.levelsData
                        from part in new[] { Locked, Stars, Best }
                        select Key(mission, level) + part;
        // One mission with 5 levels gives 19 keys: 15 for the levels, 1 for its own lock, and 3
        // that belong to ExtraTime and AudioSources.
        string[] keys =
            [.. levelKeys, .. missions.Select(mission => Key(mission) + Locked), ExtraTime.IncCountKey, AudioSources.MusicKey,
                AudioSources.EffectsKey];
        Array.ForEach(keys, Settings.Delete);
    }

    static string Key(MissionData mission) => $"Mission{mission.ID}_";

    static string Key(MissionData mission, LevelData level) => $"{Key(mission)}Level{level.ID}_";

    /// <summary>
    /// A stored number other than 1 reads as unlocked.
    /// </summary>
    static bool GetLock(string owner, bool fresh) => Settings.GetInt(owner + Locked, fresh ? 1 : 0) == 1;

    static void SetLock(string owner, bool isLocked) => Settings.SetInt(owner + Locked, isLocked ? 1 : 0);
}
