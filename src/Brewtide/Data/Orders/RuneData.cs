namespace Brewtide.Data;

/// <summary>A rune, in an order or in play. Only one in play has effects and sounds.</summary>
public sealed class RuneData(string key, int index, Sprite? sprite, float price, float patience)
{
    /// <summary>The effect that the rune carries while it is dragged.</summary>
    public Template? spriteEffect;

    public Template? effectPrefab;
    public AudioClip? dragAudio;
    public AudioClip? dropAudio;

    public string Key => key;

    /// <summary>What runes are compared by, and where their pictures are in a cup's art.</summary>
    public int Index => index;

    public Sprite? Sprite => sprite;

    public float Price => price;

    public float Patience => patience;
}
