/*
 * Keeps a stored flag for each diagonal move and one shared day of the year, and clears both flags
 * when that day is not today.
 */
using static Chatty.Outings.Dancing.Swipe.DanceAction;

namespace Chatty.Outings.Dancing.Swipe;

/// <summary>The two diagonal moves, which are unlocked for one calendar day at a time.</summary>
static class DanceLocks
{
    const string DayKey = "DanceUnLockDay";

    public static bool IsLocked(DanceType type) => KindOf(type) == 0 && Settings.GetInt(KeyOf(type)) == 0;

    public static void Unlock(DanceType type)
    {
        // Must precede the writing of the new day, or an older unlock of the other diagonal would
        // pass as today's.
        LockOnNewDay();
        Settings.SetInt(DayKey, Calendar.Now.DayOfYear);
        Settings.SetInt(KeyOf(type), 1);
    }

    public static void LockOnNewDay()
    {
        if (Settings.GetInt(DayKey) == Calendar.Now.DayOfYear) return;
        Settings.SetInt(KeyOf(DanceType.LeftDown), 0);
        Settings.SetInt(KeyOf(DanceType.RightDown), 0);
    }

    static string KeyOf(DanceType type) => "DanceState_" + (int)type;
}
