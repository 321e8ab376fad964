namespace Brewtide.Scenes;

/// <summary>Fills a bar over the seconds that a tip card must be watched, and then lets the player go on.</summary>
internal sealed class AdCountdown : Component
{
    private const float WatchSeconds = 5;

    public required Image bar;
    public required Button onward;
    public required Sheet sheet;

    private Lapse? watched;

    protected override void OnCreate() => onward.Interactable = false;

    protected override void OnUpdate()
    {
        var watching = watched ??= Lapse.StartWithThisFrame(WatchSeconds, real: true);
        bar.FillAmount = watching.Progress;
        onward.Interactable = sheet.closingAgrees = watching.IsOver;
    }
}
