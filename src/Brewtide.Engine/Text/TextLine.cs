namespace Brewtide.Engine;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their largest size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);
