/*
 * Shows an empty station's banner and passes presses on it to the station. The calls run in a
 * cycle: Initialize hides the banner, Empty shows it bobbing, OnRefill sets the icon spinning, and
 * Full clears everything. Empty and Full also tell the refillable, which changes its own look; the
 * refill itself is the station's work.
 */
using Brewtide.Framework;

namespace Brewtide.Stations;

/// <summary>
/// The banner that bobs on an empty station and asks to be tapped, and spins while the station refills.
/// </summary>
public sealed class Refiller : Component, IGenericButtonDelegate
{
    /// <summary>What an empty station is tinted with.</summary>
    public static readonly Color EmptyTint = Color.Grey(0.5f);

    private const float BobSeconds = 0.5f;
    private const float SpinDegreesPerSecond = 360;

    public required SpriteRenderer indicator;
    public required SpriteRenderer indicatorIcon;
    public required Template textPrefab;
    public IRefillable? refillable;
    public Vector3 bounceOrigin;
    public Vector3 bounceDestination;
    public int sortOrder;
    public int fontSize = 20;

    private Routine? indicatorBounce;
    private Routine? indicatorRotate;
    private Node? textObject;
    private Sprite? arrowSprite;
    private Sprite? spinSprite;

    public bool isEmpty { get; private set; }

    public void Initialize()
    {
        (arrowSprite, spinSprite) = (Art.Sprite("game_refill_arrow"), Art.Sprite("game_refill_loop"));
        indicator.Sprite = Art.Sprite("game_refill_banner");
        (indicator.SortingOrder, indicatorIcon.SortingOrder) = (sortOrder, sortOrder + 1);
        indicator.Node.SetActive(false);
    }

    public void Empty()
    {
        isEmpty = true;
        indicator.Node.SetActive(true);
        (indicatorIcon.Sprite, indicatorIcon.Node.LocalAngle) = (arrowSprite, 0);
        // Empty may be called again while the banner is up. The bob then carries on, and the old
        // text is destroyed so that two don't overlap.
        indicatorBounce ??= StartRoutine(Bob());

        textObject?.Destroy();
        textObject = textPrefab.Instantiate(indicator.Node);
        textObject.Require<Canvas>().SortingOrder = sortOrder + 1;
        Say("Game.TapToRefill");
        refillable?.DidEmpty();
    }

    public void OnRefill()
    {
        Say("Game.Refilling");
        indicatorIcon.Sprite = spinSprite;
        indicatorRotate ??= StartRoutine(Spin());
    }

    public void Full()
    {
        isEmpty = false;
        textObject?.Destroy();
        indicatorBounce?.Stop();
        // The routines have no end of their own and are stopped here. Clearing the fields lets the
        // next Empty and OnRefill start new ones.
        indicatorRotate?.Stop();
        (textObject, indicatorBounce, indicatorRotate) = (null, null, null);
        indicator.Node.SetActive(false);
        refillable?.DidFull();
    }

    public void DidPressButton(GenericButton button) => refillable?.DidPressRefill();

    private void Say(string key)
    {
        // There is no text when a tank that isn't empty is topped up, and then nothing is said.
        if (textObject?.GetInChildren<LocalizedLabel>() is { } label)
        {
            label.FontSize = fontSize;
            label.Show(key);
        }
    }

    private IEnumerator<Wait> Bob()
    {
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            // Reaches the destination after 0.5 seconds and is back at the origin after 1.
            indicator.Node.LocalPosition =
                Vector3.Lerp(bounceOrigin, bounceDestination, Maths.PingPong(elapsed / BobSeconds, 1));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            indicatorIcon.Node.LocalAngle -= SpinDegreesPerSecond * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
