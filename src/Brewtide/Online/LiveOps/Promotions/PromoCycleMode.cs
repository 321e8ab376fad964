/*
 * Cast from the set's `cycle_mode` number; only OnShow sets get items chosen.
 */
namespace Vexlore.PlayFab;

public enum PromoCycleMode
{
    OnShow,
    OnSchedule,
}
