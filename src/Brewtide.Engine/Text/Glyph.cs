namespace Brewtide.Engine;

/// <summary>One shaped character or inline sprite, measured at the text's full size.</summary>
internal readonly record struct Glyph
{
    /// <summary>Null for a line break and for an inline sprite.</summary>
    public FontFace? Face { get; init; }

    /// <summary>The glyph in its face, or the number of the inline sprite.</summary>
    public ushort Id { get; init; }

    public char Character { get; init; }
    public float Size { get; init; }
    public float Advance { get; init; }
    public Vector2 Offset { get; init; }
    public Color? Color { get; init; }

    public const char SpriteCharacter = '\uFFFC';

    public bool IsSprite => Face is null && Character == SpriteCharacter;
}
