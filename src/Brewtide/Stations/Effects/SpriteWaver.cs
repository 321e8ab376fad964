namespace Brewtide.Stations;

/// <summary>Keeps the clock of a sprite's rippling material running.</summary>
public sealed class SpriteWaver : Component
{
    private float time;

    private SpriteRenderer Spriter => field ??= Node.Require<SpriteRenderer>();

    protected override void OnUpdate() => Spriter.OwnMaterial.SetFloat(ShaderInputs.RunTime, time += Time.Delta);
}
