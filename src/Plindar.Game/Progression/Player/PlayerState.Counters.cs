using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// The numbers behind the small badges that draw the player to something new. Features change them and then have the
// badges redrawn, which saves them.
public sealed partial class PlayerState
{
    public int COUNTER_SYSTEM;
    public int COUNTER_QUEST;
    public int COUNTER_ACHIEVEMENT;
    public int COUNTER_GRELLOC;
    public int COUNTER_STORE;
    public int COUNTER_SPIN;
    public int social_counters;
    public List<string> listOfUnlockedRoomsNotVisited = [];
    public List<string> listOfUnlockedShipNotVisited = [];
    public List<string> listOfNewQuest = [];

    /// <summary>Has the badges redrawn and saves their counters. A negative count leaves its badge as it is.</summary>
    public void UpdateNotificationCounter()
    {
        COUNTER_SYSTEM = Math.Max(0, COUNTER_SYSTEM);
        COUNTER_GRELLOC = Math.Min(COUNTER_GRELLOC, 1);
        View?.DrawBadges();
        SaveCounters();
        // The system badge shows from the next redraw on.
        if (!Driver.IsShipViewTutorialCompleted())
            COUNTER_SYSTEM = 1;
        View?.HideBadgesNotYetDue();
    }

    private void ReadCounters(ValueMap from)
    {
        listOfUnlockedRoomsNotVisited =
        [
            .. (from.Get(KEY_UNLOCKED_ROOMS_TO_VISIT) as IEnumerable<object?> ?? []).Select(code => Value.Text(code)),
        ];
        COUNTER_SYSTEM = from.Int(KEY_SYSTEM_COUNTER_TO_VISIT);
        COUNTER_QUEST = from.Int(KEY_QUEST_COUNTER_TO_VISIT);
        COUNTER_ACHIEVEMENT = from.Int(KEY_ACHIEVEMENTS_COUNTER_TO_VISIT);
        COUNTER_GRELLOC = from.Int(KEY_GRELLOC_COUNTER_TO_VISIT);
        COUNTER_SPIN = from.Int(KEY_SPIN_COUNTER_TO_VISIT);
    }
}
