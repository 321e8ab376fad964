/*
 * Selects how cycle starts are found; an undefined number means no cycles.
 */
namespace Vexlore.PlayFab;

public enum PromoRepeatMode
{
    Daily,
    Weekly,
    Monthly,
    Yearly,
    DayInterval,
}
