/*
 * Fades a backdrop between three looks, off, dark and darker, each made of a colour and a blur
 * amount. Showing and hiding all go through Change, which stops the running fade and starts
 * Transition from the look of that moment, so a fade that is turned round midway doesn't jump.
 * When LoadingFinishStart arrives, the backdrop is taken away without a fade.
 */
using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>The backdrop that dims and blurs the scene behind a screen. Every scene begins without it.</summary>
public sealed class BlurShaderPanel : Component
{
    public const string NodeTag = "BlurBackground";

    private const string BlurAmount = "_BlurAmount";
    private const float Rate = 5;
    private const float NearEnough = 0.1f;

    public required Material material;
    public Color offColor = Color.White;
    public Color darkColor = Color.Black;
    public Color darkerColor = Color.Black;
    public float offBlur;
    public float darkBlur = 0.6f;
    public float darkerBlur = 0.8f;

    /// <summary>
    /// Holds the blur that was set last, from which the next fade starts.
    /// </summary>
    private float currentBlur;
    private Routine? routine;

    public static BlurShaderPanel? Existing => Scene.FindTagged(NodeTag)?.Get<BlurShaderPanel>();

    public bool IsShown => Image.Enabled;

    private Image Image => field ??= Node.Require<Image>();

    public void ShowBlur(bool animated) => Change(darkColor, darkBlur, animated, staysOn: true);

    public void ShowDarkerBlur(bool animated) => Change(darkerColor, darkerBlur, animated, staysOn: true);

    public void HideBlur(bool animated) => Change(offColor, offBlur, animated, staysOn: false);

    protected override void OnAttach() => Node.Tag = NodeTag;

    protected override void OnEnable() => EventManager.Instance?.AddListener<LoadingFinishStart>(WillShowScene);

    protected override void OnStart()
    {
        // A copy of its own, so that setting the blur amount doesn't change the shared material.
        Image.Material = material.Copy();
        Image.Enabled = false;
    }

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<LoadingFinishStart>(WillShowScene);

    private void WillShowScene(LoadingFinishStart e) => HideBlur(animated: false);

    private void Change(Color color, float blur, bool animated, bool staysOn)
    {
        routine?.Stop();
        // Turns the image on at once for a fade in, but leaves it as it is for a fade out: a
        // visible one stays until Transition ends, and a hidden one doesn't flash up.
        Image.Enabled |= staysOn;
        // Switched before the fade, so a backdrop on its way out already lets presses through.
        Image.BlocksPointer = staysOn;
        routine = StartRoutine(Transition(color, blur, animated, staysOn));
    }

    private IEnumerator<Wait> Transition(Color color, float blur, bool animated, bool staysOn)
    {
        var (startColor, startBlur) = (Image.Color, currentBlur);
        // Each frame covers a share of what is left. At 0.1 seconds a frame the share is half, so
        // p runs 0, 0.5, 0.75, 0.875 and the loop ends at 0.9375. The clamp keeps a long frame
        // from overshooting, and without animation the loop is skipped.
        for (var p = 0f; animated && 1 - p > NearEnough; p += (1 - p) * Maths.Clamp01(Rate * Time.Delta))
        {
            Set(Color.Lerp(startColor, color, p), float.Lerp(startBlur, blur, p));
            yield return Wait.Frame;
        }

        // The loop stops short of the target, so the exact values are set here.
        Set(color, blur);
        Image.Enabled = staysOn;
    }

    private void Set(Color color, float blur)
    {
        (Image.Color, currentBlur) = (color, blur);
        Image.Material?.SetFloat(BlurAmount, blur);
    }
}
