/*
 * Cast from the set's `sequence_mode` number, so the member order matters.
 */
namespace Vexlore.PlayFab;

public enum PromoSequenceMode
{
    Normal,
    Random,
}
