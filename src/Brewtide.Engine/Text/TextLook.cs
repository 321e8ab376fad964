namespace Brewtide.Engine;

/// <summary>All that decides the pixels of a text, apart from its glyphs and lines.</summary>
/// <param name="Style">Its outline, alignment and line height.</param>
/// <param name="Color">The colour of letters that have none of their own.</param>
/// <param name="Shrink">The share of its full size at which the text is shown.</param>
internal readonly record struct TextLook(TextStyle Style, Color Color, float Shrink);
