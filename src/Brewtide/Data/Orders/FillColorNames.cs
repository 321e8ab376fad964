namespace Brewtide.Data;

/// <summary>The potion colours. A mix is the bitwise OR of the base colours in it.</summary>
public enum FillColorNames
{
    Red = 1,
    Yellow = 2,
    Orange = 3,
    Blue = 4,
    Violet = 5,
    Green = 6,
    Brown = 7,
    White = 8,
    Pink = 9,
    Cream = 10,
    Peach = 11,
    Cyan = 12,
    Lavender = 13,
    Lime = 14,
    Black = 16,
    Maroon = 17,
    Gold = 18,
    Rust = 19,
    Indigo = 20,
    Purple = 21,
    Olive = 22,
    Gray = 24,
}
