/*
 * Loads one picture of the comic and animates it when its page asks. SetPanelData requests the
 * bundle, and DidFinishLoading sets the sprite, its place and its dressing. Show then sends the
 * camera along the panel's path while the graphics light up, and Hide dims them again. Both first
 * call StopAnimation, so that old routines do not work against new ones.
 */
using Vexlore.AssetLoader;

namespace Brewtide.Comics;

/// <summary>
/// One picture of the comic. It lies dim on the page until its turn, when it lights up and leads the camera.
/// </summary>
public sealed class ComicPanel : Component
{
    /// <summary>Tells the dressing that the camera is on its way to the whole picture.</summary>
    public const string LetteringTrigger = "Speak";

    /// <summary>
    /// Progress per second: the first leg takes 1 / 0.8 = 1.25 seconds and each later one 1 / 0.5 =
    /// 2, whatever the distance.
    /// </summary>
    private const float ApproachSpeed = 0.8f;
    private const float GlideSpeed = 0.5f;
    private const float RestSeconds = 0.1f;
    private const float BounceDepth = 2;

    public static readonly Color offColor = new(0.3f, 0.3f, 0.3f, 1);
    public static readonly Color onColor = Color.White;

    public required Image image;
    public ComicPanelData? data;
    public ComicPageData? pageData;

    /// <summary>
    /// The image and the graphics of its dressing, which light up and dim together.
    /// </summary>
    private readonly List<Graphic> graphics = [];
    private Node? dressing;
    private Action? OnLoadCallback;
    /// <summary>
    /// True from the start of Animator until its last rest is over, or until StopAnimation.
    /// ComicManager shows no other panel meanwhile.
    /// </summary>
    private bool isAnimating;
    private Routine? showRoutine;
    private Routine? cameraMoveRoutine;
    private Routine? cameraAnimator;

    public bool IsLoaded { get; private set; }

    public bool IsDoneAnimating => !isAnimating;

    public Box rectTransform => Node.Box();

    private static Node Eye => Camera.Main.Node;

    public void SetPanelData(ComicPanelData panelData, Action callback)
    {
        (data, OnLoadCallback, image.Color) = (panelData, callback, Color.Black);
        graphics.Add(image);
        AssetLoader.Current.LoadAssetBundle(panelData.location.assetBundleName, DidFinishLoading);
    }

    public void DidFinishLoading(string bundle)
    {
        // The callback runs before IsLoaded turns true and before the sprite is set, so it must
        // not count on either.
        OnLoadCallback?.Invoke();
        (OnLoadCallback, IsLoaded) = (null, true);
        (image.Sprite, image.Color) = (AssetLoader.Current.ObjectForKey<Sprite>(data!.location.assetName), Color.White);
        // Takes its size from the sprite, which must therefore be set first.
        image.SetNativeSize();
        (Node.LocalEulerAngles, Node.LocalScale, rectTransform.AnchoredPosition) =
            (data.rotation, data.scale, data.anchoredPosition);

        dressing = data.dressing?.Instantiate(Node);
        graphics.AddRange(dressing?.Tree().Select(static node => node.Get<Graphic>()).OfType<Graphic>() ?? []);
        // Comes after the dressing's graphics have joined the list, so that they are dimmed too.
        Light(offColor);
    }

    public void Show(Action finish)
    {
        StopAnimation();
        // The path starts where the camera is now. Two points in the animation make four in all,
        // and so three legs.
        cameraAnimator = StartRoutine(Animator([Eye.Position, data!.defaultPosition, .. data.animation], finish));
        showRoutine = StartRoutine(AnimateFadeIn(offColor, onColor, delay: 0, speed: 1));
    }

    public void Hide()
    {
        StopAnimation();
        showRoutine = StartRoutine(AnimateFadeIn(onColor, offColor, delay: 0, speed: 1));
    }

    public void StopAnimation()
    {
        cameraAnimator?.Stop();
        cameraMoveRoutine?.Stop();
        showRoutine?.Stop();
        // A stopped Animator never reaches its own reset, and without this one the panel would
        // seem to move for ever.
        isAnimating = false;
    }

    public IEnumerator<Wait> Animator(List<Vector3> path, Action finish)
    {
        isAnimating = true;
        for (var leg = 1; leg < path.Count; leg++)
        {
            // Without further points in the animation, the first leg is also the last and sets the
            // trigger at once.
            if (leg == path.Count - 1)
            {
                dressing?.Get<Animator>()?.SetTrigger(LetteringTrigger);
            }

            var isFirst = leg == 1;
            // The handle is kept so that StopAnimation can stop the move as well as Animator.
            yield return cameraMoveRoutine = StartRoutine(
                AnimateMovement(path[leg - 1], path[leg], delay: 0, isFirst ? ApproachSpeed : GlideSpeed, bounce: isFirst));
            yield return Wait.Seconds(RestSeconds);
        }

        isAnimating = false;
        finish();
    }

    public static IEnumerator<Wait> AnimateMovement(Vector3 start, Vector3 target, float delay, float speed, bool bounce) =>
        Progress.Run(delay, speed, progress =>
        {
            // The camera dips along Z and comes back: 0 at the start, -2 at progress 0.5. At 1 the
            // lift is left out, so that rounding in the sine cannot keep it off the target.
            var lift = bounce && progress < 1 ? BounceDepth * MathF.Sin(-MathF.PI * progress) : 0;
            Eye.Position = Vector3.Lerp(start, target, progress) + (Vector3.UnitZ * lift);
        });

    public IEnumerator<Wait> AnimateFadeIn(Color startColor, Color endColor, float delay, float speed) =>
        Progress.Run(delay, speed, progress => Light(Color.Lerp(startColor, endColor, progress)));

    protected override void OnDestroy()
    {
        // Without data, SetPanelData has not run and no callback was registered.
        if (data is not null)
        {
            AssetLoader.Instance?.UnregisterLoader(data.location.assetBundleName, DidFinishLoading);
        }
    }

    private void Light(Color color)
    {
        foreach (var graphic in graphics)
        {
            // A duration of 0 applies the colour at once; the gradual change comes from
            // AnimateFadeIn.
            graphic.CrossFade(color, 0);
        }
    }
}
