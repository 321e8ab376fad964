namespace Brewtide.Stations;

/// <summary>A little clock face that shows how far some cooking, or a scroll's spell, has come.</summary>
public sealed class Dial : Component
{
    private const float PopSeconds = 0.2f;

    public required SpriteRenderer face;

    private Routine? running;

    /// <summary>Fills over that long, or drains, and is hidden before and after.</summary>
    public void Run(float seconds, bool drains = false)
    {
        running?.Stop();
        running = StartRoutine(Floor.Over(seconds, progress =>
        {
            var fromEnds = MathF.Min(progress, 1 - progress) * seconds;
            face.Node.SetActive(progress < 1);
            face.Node.LocalScale = new Vector3(Ease.Back.At(Maths.Clamp01(fromEnds / PopSeconds)));
            face.OwnMaterial.SetFloat(ShaderInputs.TopProgress, drains ? 1 - progress : progress);
        }));
    }

    protected override void OnCreate() => face.Node.SetActive(false);
}
