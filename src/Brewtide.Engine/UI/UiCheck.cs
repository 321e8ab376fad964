using System.Text;

namespace Brewtide.Engine;

/// <summary>Looks over the interface as it stands, for what a player could not read.</summary>
public static class UiCheck
{
    /// <summary>One line for each shown label that overflows its box, is too small, or needs a missing glyph.</summary>
    public static IEnumerable<string> Faults()
    {
        Canvases.Settle();
        return
            from label in Scene.FindAll<Label>()
            where label.IsActive && label.Text.Length > 0 && Group.AlphaOf(label.Node) > 0
            let fault = FaultOf(label)
            where fault is not null
            select $"{label.Node.Path}: \"{label.Text.ReplaceLineEndings(" ")}\" {fault}";
    }

    private static string? FaultOf(Label label) =>
        label.Overflows ? $"overflows its box of {label.Box.Size.X:0} x {label.Box.Size.Y:0}"
        : label.ShownSize < TextStyle.ReadableSize - 0.01f ? $"is too small at {label.ShownSize:0.#}"
        : label.Text.EnumerateRunes().Any(IsMissing) ? "has a character that no font has"
        : null;

    private static bool IsMissing(Rune character) => !Rune.IsControl(character) && !Fonts.Have(character.Value);
}
