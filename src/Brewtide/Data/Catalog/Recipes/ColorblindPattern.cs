namespace Brewtide.Data;

/// <summary>The pattern that stands for one base colour in colour-blind mode.</summary>
public sealed class ColorblindPattern
{
    /// <summary>The colour's bit.</summary>
    public required short index;

    public required Texture texture;
}
