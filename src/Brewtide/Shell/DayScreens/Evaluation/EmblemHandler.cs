namespace Brewtide.Shell;

/// <summary>The day's three emblems, and the celebration when all are earned.</summary>
public sealed class EmblemHandler : Component
{
    public required List<EmblemPair> emblems;

    /// <summary>For the first, second and third emblem to be shown, whichever they are.</summary>
    public required AudioClip[] sfxs;
    public required ParticleSystem[] finalBurstParticles;

    public void ShowEmblem(string key, int index) => emblems.Find(pair => pair.key == key)?.emblem.ShowEmblem(sfxs[index]);

    public void AllTriggered() => Array.ForEach(finalBurstParticles, burst => burst.Restart());

    public void HideEmblemDescriptions() => emblems.ForEach(pair => pair.emblem.HideDesc());

    public void ResetEmblems() => emblems.ForEach(pair => pair.emblem.ResetEmblem());

    protected override void OnCreate() => ResetEmblems();

    public sealed record EmblemPair(string key, Emblem emblem);
}
