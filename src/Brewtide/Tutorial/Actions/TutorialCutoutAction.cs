namespace Brewtide.Tutorial;

/// <summary>Darkens the whole screen but for a hole, behind everything else that the tutorial shows.</summary>
public abstract class TutorialCutoutAction : TutorialAction
{
    private const float FadeSeconds = 0.25f;

    /// <summary>When the screen was last dark, so that the darkness passes from state to state without a flicker.</summary>
    private static readonly PerRun<float> lastShown = new(() => float.NegativeInfinity);

    public required Image image;
    public float feather = 20;

    public Material cutoutMaterial => image.Material!;

    public Box rectTransform => Node.Box();

    public override void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        base.LoadTutorialActionData(data, useSafeArea);
        Node.SetParent(TutorialManager.Current.Canvas.Node, keepWorldPosition: false);
        Node.SiblingIndex = 0;
        (Node.LocalScale, rectTransform.ExtraSize) = (Vector3.One, Vector2.Zero);

        PlaceHole();
        Node.Position = Table.VectorForKey("WorldPosition") ?? Node.Position;
        feather = Table.FloatForKey("Feather", feather);

        var size = rectTransform.Size;
        cutoutMaterial.SetFloat("_ScaleX", 1).SetFloat("_ScaleY", size.Y / size.X)
            .SetFloat("_FeatherWidth", feather / size.X);
        CutHole();

        if (Time.Now - lastShown.Value > FadeSeconds)
        {
            image.CrossFadeAlpha(0, 0);
            image.CrossFadeAlpha(1, FadeSeconds);
        }
    }

    public override void ExitTutorialAction()
    {
        lastShown.Value = Time.Now;
        Node.Destroy();
    }

    protected static Vector2 OnScreen(Node node) => Camera.Main.WorldToViewport(node.Position).XY();

    /// <summary>Moves the markers of the hole to where the table wants them.</summary>
    protected abstract void PlaceHole();

    /// <summary>Tells the shader where the markers are.</summary>
    protected abstract void CutHole();
}
