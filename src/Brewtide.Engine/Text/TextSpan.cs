namespace Brewtide.Engine;

/// <summary>A stretch of text in one look, or one inline sprite. What is null is the label's own.</summary>
internal readonly record struct TextSpan(string Text, Color? Color, float? Size, bool Heavy, int? Sprite = null);
