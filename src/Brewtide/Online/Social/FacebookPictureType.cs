/*
 * Four picture kinds, numbered 0 to 3 by their order here.
 */
namespace Vexlore.Social;

public enum FacebookPictureType
{
    Small,
    Normal,
    Large,
    Square,
}
