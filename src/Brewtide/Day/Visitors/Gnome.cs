/*
 * Draws a figure from separate sprites and makes him gesture, change face and move his mouth.
 * OnCreate records the defaults, OnStart hides the parts and asks for the bundle, and
 * DidLoadBundle then shows whatever was last set. SetAction, SetEmotion and Talk may therefore be
 * called before the load: they store the wish, and bundleIsLoaded holds back the drawing. Chatter
 * takes its mouth pictures from the fields that ShowEmotion fills.
 */
using Brewtide.Stations;
using Vexlore.AssetLoader;

namespace Brewtide.Day;

/// <summary>The tutorial's talking guide. Until his pictures have loaded, he only remembers what is asked of him.</summary>
public sealed class Gnome : Component
{
    private const int MouthMovements = 4;
    private const float MouthOpenSeconds = 0.2f;
    private const float MouthClosedSeconds = 0.05f;

    public required string bundlename;
    public required List<GnomeEmotion> emotions;
    public required List<GnomeAction> actions;
    public required string defaultAction;
    public required string defaultEmotion;
    public required SpriteRenderer leftArmSprite;
    public required SpriteRenderer rightArmSprite;
    public required SpriteRenderer eyes;
    public required SpriteRenderer mouth;
    public required SpriteRenderer beard;
    public required SpriteRenderer hair;
    public required SpriteRenderer body;
    public required SpriteRenderer head;
    public required ParticleSystem topSparkle;
    public required ParticleSystem bottomSparkle;
    public AudioSource? talkSource;
    public List<AudioClip> clips = [];
    public int currentOrder = 500;

    private GnomeAction? currentAction;
    private GnomeEmotion? currentEmotion;
    private Sprite? openSprite;
    private Sprite? closeSprite;
    private bool bundleIsLoaded;
    /// <summary>
    /// Starts true, so he speaks as soon as the bundle arrives unless NoTalk comes first.
    /// </summary>
    private bool shouldTalk = true;
    private Routine? talkRoutine;

    /// <summary>How far in front of <see cref="currentOrder"/> each part is drawn.</summary>
    public enum GnomeSortOrder
    {
        Bottom,
        Hair,
        Body,
        Arms,
        Head,
        Eyes,
        Beard,
        Mouth,
        Top = 9,
    }

    private (SpriteRenderer Part, GnomeSortOrder Order)[] Parts =>
    [
        (hair, GnomeSortOrder.Hair), (body, GnomeSortOrder.Body), (leftArmSprite, GnomeSortOrder.Arms),
        (rightArmSprite, GnomeSortOrder.Arms), (head, GnomeSortOrder.Head), (eyes, GnomeSortOrder.Eyes),
        (beard, GnomeSortOrder.Beard), (mouth, GnomeSortOrder.Mouth),
    ];

    public void SetAction(string actionName)
    {
        // An unknown name keeps the present gesture instead of clearing it.
        currentAction = actions.Find(action => action.key == actionName) ?? currentAction;
        ShowAction();
    }

    public void SetEmotion(string emotionName)
    {
        currentEmotion = emotions.Find(emotion => emotion.key == emotionName) ?? currentEmotion;
        ShowEmotion();
    }

    public void Talk()
    {
        shouldTalk = true;
        // A call during a running chatter starts no second one, so two routines do not fight over
        // the mouth.
        if (bundleIsLoaded && talkRoutine is not { IsRunning: true })
        {
            talkRoutine = StartRoutine(Chatter());
        }
    }

    public void NoTalk()
    {
        shouldTalk = false;
        talkRoutine?.Stop();
        talkSource?.Stop();
        // Stopping may catch the mouth open, so it is closed here; before the load closeSprite is
        // null and the picture stays as it is.
        mouth.Sprite = closeSprite ?? mouth.Sprite;
    }

    protected override void OnCreate()
    {
        SetAction(defaultAction);
        SetEmotion(defaultEmotion);
    }

    protected override void OnStart()
    {
        // Each part's order is currentOrder plus its enum value: with 500, hair is at 501, both
        // arms at 503 and the mouth at 507, between sparkles at 500 and 509.
        foreach (var (part, order) in Parts)
        {
            (part.Color, part.SortingOrder) = (Color.Clear, currentOrder + (int)order);
        }

        bottomSparkle.SetSortingOrder(currentOrder + (int)GnomeSortOrder.Bottom);
        topSparkle.SetSortingOrder(currentOrder + (int)GnomeSortOrder.Top);
        bottomSparkle.Stop();
        topSparkle.Stop();
        // Comes last because a bundle that is already loaded calls back at once; an earlier call
        // would show the parts and start the sparkles, only for the steps above to undo it.
        AssetLoader.Current.LoadAssetBundle(bundlename, DidLoadBundle);
    }

    /// <summary>
    /// Withdraws a callback that is still queued, so that it does not reach a destroyed gnome.
    /// Instance may be null here, where Current would throw.
    /// </summary>
    protected override void OnDestroy() => AssetLoader.Instance?.UnregisterLoader(bundlename, DidLoadBundle);

    private void DidLoadBundle(string bundle)
    {
        // Must be set first, since ShowAction, ShowEmotion and Talk check it.
        bundleIsLoaded = true;
        ShowAction();
        ShowEmotion();
        bottomSparkle.Play();
        topSparkle.Play();
        foreach (var (part, _) in Parts)
        {
            part.Color = Color.White;
        }

        if (shouldTalk)
        {
            Talk();
        }
    }

    private void ShowAction()
    {
        if (bundleIsLoaded && currentAction is { } action)
        {
            leftArmSprite.Sprite = Floor.Sprite(action.leftSprite);
            leftArmSprite.Node.LocalEulerAngles = action.leftRotation;
            rightArmSprite.Sprite = Floor.Sprite(action.rightSprite);
            rightArmSprite.Node.LocalEulerAngles = action.rightRotation;
        }
    }

    private void ShowEmotion()
    {
        // The new face starts with its mouth closed; a chatter under way uses the new pictures
        // from its next mouth change.
        if (bundleIsLoaded && currentEmotion is { } emotion)
        {
            (openSprite, closeSprite) = (Floor.Sprite(emotion.mouthSpriteOpen), Floor.Sprite(emotion.mouthSpriteClosed));
            (eyes.Sprite, mouth.Sprite) = (Floor.Sprite(emotion.eyesSprite), closeSprite);
        }
    }

    private IEnumerator<Wait> Chatter()
    {
        if (clips.Count > 0)
        {
            talkSource?.PlayEffect(Chance.Decoration.Pick(clips));
        }

        // One chatter takes about a second, 4 × (0.2 + 0.05) = 1.0, and ends on the closed mouth.
        for (var i = 0; i < MouthMovements; i++)
        {
            mouth.Sprite = openSprite;
            yield return Wait.Seconds(MouthOpenSeconds);
            mouth.Sprite = closeSprite;
            yield return Wait.Seconds(MouthClosedSeconds);
        }
    }

    /// <summary>A face.</summary>
    public sealed record GnomeEmotion(string key, string mouthSpriteOpen, string mouthSpriteClosed, string eyesSprite);

    /// <summary>A gesture: each arm's picture, and its turn about the shoulder in degrees.</summary>
    public sealed record GnomeAction(
        string key, string leftSprite, Vector3 leftRotation, string rightSprite, Vector3 rightRotation);
}
