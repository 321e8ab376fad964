/*
 * Passes on each fault that ArtFaults finds, then builds each named effect and requires its whole
 * tree of parts to be sound, and ends with the counts.
 */
namespace Brewtide.Tools;

/// <summary>Every picture draws, every rig holds together, and every particle effect emits something.</summary>
public sealed class ArtCheck : ICheck
{
    public void Run(Findings findings)
    {
        foreach (var fault in ArtFaults.Find())
        {
            // The text before the first colon or comma names the file at fault.
            findings.Fault(fault.Split(':', ',')[0], fault);
        }

        foreach (var name in Effects.Names)
        {
            var file = $"effects/{name}.json";
            findings.Try(file, () => findings.Require(
                IsSound(Effects.Build(name).Effect), file, "each part needs sprites, a colour, and a rate or a burst"));
        }

        findings.Count("pictures", ArtFaults.PictureCount);
        findings.Count("rigs", ArtFaults.RigCount);
        findings.Count("effects", Effects.Names.Count());
    }

    private static bool IsSound(Effect effect)
    {
        // A part that emits nothing passes only as a holder of children; one with neither is a
        // fault. Children are judged by the same rule, however deep.
        var emits = effect.Rate > 0 || effect.Burst > 0;
        return (emits ? effect.Sprites.Length > 0 && effect.Colors.Length > 0 : effect.Children.Length > 0)
            && effect.Children.All(IsSound);
    }
}
