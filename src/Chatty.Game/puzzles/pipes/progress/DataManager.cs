/*
 * One MissionData record per mission is held in memory, loaded in OnCreate and written after each
 * completed level or reset. PLAYER_PREFS goes through ProgressKeys, which is given just the
 * records that a win may touch; the other two methods rewrite the whole array to one file. The
 * menus and the game reach the records through instance and Of.
 */
namespace Chatty.Puzzles.Pipes;

public enum SerilizationMethod { PLAYER_PREFS, BINARY, XML }

/// <summary>Keeps the locks, stars and best scores, in the settings or in a file.</summary>
public sealed class DataManager(SerilizationMethod serilizationMethod, IReadOnlyList<Mission> missions) : Behaviour
{
    const string FileName = "canalsurge";

    // Kept for the next save, which then makes little garbage in the frame in which a level is won.
    readonly MemoryStream saving = new();

    /// <summary>
    /// It is set in OnCreate, so asking for it earlier throws.
    /// </summary>
    public static DataManager instance =>
        Sole<DataManager>.Instance ?? throw new InvalidOperationException("The pipes puzzle is not open.");

    public MissionData[] filterdMissionsData { get; private set; } = [];

    bool UsesSettings => serilizationMethod == SerilizationMethod.PLAYER_PREFS;

    string File => FileName + (serilizationMethod == SerilizationMethod.XML ? ".xml" : ".bin");

    /// <summary>
    /// A mission without a record throws here instead of giving null.
    /// </summary>
    public MissionData Of(Mission mission) => filterdMissionsData.First(record => record.ID == mission.ID);

    /// <summary>Takes each mission's saved record, unless the mission has gained or lost levels since.</summary>
    public void InitGameData()
    {
        filterdMissionsData = Fresh();
        if (UsesSettings)
        {
            ProgressKeys.Load(filterdMissionsData);
            return;
        }
        var stored = Files.Read<MissionData[]>(File, serilizationMethod == SerilizationMethod.XML
            ? FileManager.FromXml
            : FileManager.FromBinary) ?? [];
        // A saved record counts if its mission ID and its level IDs, in order, match the fresh
        // one. A mission saved with levels 1 to 24 that now has 25 starts afresh, while the others
        // keep their progress.
        filterdMissionsData = Array.ConvertAll(filterdMissionsData, fresh =>
            Array.Find(stored, record =>
                record.ID == fresh.ID && record.levelsData.Select(IdOf).SequenceEqual(fresh.levelsData.Select(IdOf))) ?? fresh);
        // If a fresh record was used, the file is brought up to date; with no file yet, that
        // writes the first one.
        if (!filterdMissionsData.All(stored.Contains)) SaveFile();

        static int IdOf(LevelData level) => level.ID;
    }

    /// <summary>Opens what follows the level, saves, and gives the level's best score.</summary>
    public int SaveDataOnLevelComplete(Mission mission, int levelId, int stars, int score)
    {
        var record = Of(mission);
        var (level, nextLevel) = (record.FindLevelDataById(levelId)!, record.FindLevelDataById(levelId + 1));
        var nextMission = Array.Find(filterdMissionsData, other => other.ID == mission.ID + 1);
        (level.starsNumber, level.bestScore) = (LevelData.StarsOf(stars), Math.Max(level.bestScore, score));
        // Without a next level this was the mission's last, so the next mission opens; after the
        // last mission there is nothing to open.
        if (nextLevel is not null) nextLevel.isLocked = false;
        else nextMission?.isLocked = false;

        if (UsesSettings) ProgressKeys.Save(record, level, nextLevel, nextMission);
        else SaveFile();
        return level.bestScore;
    }

    public void ResetGameData()
    {
        // The records are new objects, so one fetched earlier through Of is no longer the one that
        // gets saved.
        filterdMissionsData = Fresh();
        if (UsesSettings) ProgressKeys.Delete(filterdMissionsData);
        else SaveFile();
        Log.Info("Game Data has been reset successfully");
    }

    protected override void OnCreate()
    {
        Sole<DataManager>.Instance = this;
        InitGameData();
    }

    MissionData[] Fresh() => [.. missions.Select(MissionData.Fresh)];

    void SaveFile()
    {
        // Emptying the stream keeps its buffer for reuse. The buffer may be longer than the data,
        // hence the cut to Length when it is written.
        saving.SetLength(0);
        if (serilizationMethod == SerilizationMethod.XML) FileManager.ToXml(filterdMissionsData, saving);
        else FileManager.ToBinary(filterdMissionsData, saving);
        Files.Write(File, saving.GetBuffer().AsSpan(0, (int)saving.Length));
    }
}
