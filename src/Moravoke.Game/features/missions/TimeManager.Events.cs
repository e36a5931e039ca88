/*
 * Advances the login counts of the spring and family-day events, each when IsNewEventDay reports a
 * new day for it.
 */
using Moravoke.Game.Missions;

namespace Moravoke.Game.Backend;

// The seasonal events count the days on which the player signs in.
internal sealed partial class TimeManager
{
    private const int LastFamilyDay = 9;

    public void EventDailyReset()
    {
        var save = Save;
        if (IsNewEventDay(save.springEventStartDate, ref save.springEventCheckDate)) save.springEventLoginCount++;
        if (IsNewEventDay(save.familyDayEventStartDate, ref save.familyDayEventCheckDate))
        {
            // The day moves on before the login is counted, so that AddMissionData includes the
            // new day.
            if (save.familyDayEventDayCount < LastFamilyDay) save.familyDayEventDayCount++;
            SeasonalEvent.FamilyDay.AddMissionData(SeasonalEvent.MissionType.DailyLoginCount, 1);
        }
    }
}
