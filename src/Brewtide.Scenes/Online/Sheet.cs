namespace Brewtide.Scenes;

/// <summary>
/// One open sheet. It grows in on real time, takes the back key, and answers once, a frame after it has gone.
/// </summary>
internal sealed class Sheet : Component
{
    private const float OpeningSeconds = 0.22f;

    private static readonly Curve Growth = new((0, 0.8f), (0.6f, 1.04f), (1, 1));

    public required Node dialog;
    public required Action<bool> answered;

    /// <summary>Whether closing counts as yes, as it does for an ad that has been watched out.</summary>
    public bool closingAgrees;

    private float age;
    private bool isClosed;

    public void Confirm() => Answer(true);

    public void Close() => Answer(closingAgrees);

    protected override void OnEnable() => Keys.ClaimBack(Close);

    protected override void OnDisable() => Keys.ReleaseBack(Close);

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        dialog.LocalScale = Vector3.One * Growth.Evaluate(age / OpeningSeconds);
    }

    private void Answer(bool yes)
    {
        if (!isClosed)
        {
            isClosed = true;
            Node.Destroy();
            MainThread.Post(() => answered(yes));
        }
    }
}
