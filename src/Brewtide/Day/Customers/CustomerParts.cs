using Vexlore.Touch;

namespace Brewtide.Day;

/// <summary>What the templates of the ordinary customer and of the boss have in common.</summary>
public sealed class CustomerParts
{
    public required CustomerWalker walker;
    public required CustomerSprite customerSprite;
    public required DropArea dropArea;
    public required AudioSource audioSource;
    public required AudioClip orderFulfilledAudio;

    /// <summary>By table position. Their common parent is the customer's cup table.</summary>
    public required Node[] cupPositions;

    public required Template cupThumbPrefab;
    public required Template snackThumbPrefab;
    public required Template cakeThumbPrefab;
    public required Template boonBubblePrefab;
    public required Node boonBubblePosition;
    public required Node boonBubbleDwarfPosition;
    public required Template tipPrefab;
    public required Template eventDropPrefab;

    /// <summary>The sparkle in which a served drink, snack, cake or boon goes.</summary>
    public required Template servedEffect;

    // Hearts for a customer who leaves delighted, and a huff for one who gives up.
    public required ParticleSystem happyEffect;
    public required ParticleSystem angryEffect;
}
