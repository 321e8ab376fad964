namespace Nimbit.Mobile;

/// <summary>The classes into which screen shapes are sorted.</summary>
public enum AspectRatio
{
    None = 0,
    _4x3 = 1,
    _3x2 = 3,
    _16x9 = 4,
    _16x10 = 5,
    _3x4 = 6,
    _2x3 = 7,
    _9x16 = 8,
    _10x16 = 9,
    _39x18 = 10,
    _18x39 = _39x18,
    _2x1 = 11,
    _21x9 = 12,
}
