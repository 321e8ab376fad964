using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Vexlore.AssetLoader;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>The small things that every station does.</summary>
public static class Floor
{
    /// <summary>The sorting order of whatever the player is carrying.</summary>
    public const int CarriedOrder = (int)SortingOrderGroup.Draggables;

    /// <summary>How much larger a thing is while it is carried, or while something is held over it.</summary>
    public const float Swell = 1.1f;

    private const int BakeryVenue = 6;

    public static GameManager Day => GameManager.Current;

    public static int Venue => PlayerSaveData.Instance.GetCurrentVenue();

    /// <summary>Whether the venue bakes cakes on a stove, where the others grill snacks.</summary>
    public static bool IsBakery => Venue == BakeryVenue;

    /// <summary>What the venue has room for.</summary>
    public static OrderAvailabilityData Offer => Catalogs.Availability.GetAvailableItems(Venue);

    public static bool HasUnlimitedStock =>
        GameDataManager.Existing?.IsBoosterActive(BoosterEnum.UNLIMITED_STOCK) == true;

    /// <summary>The saved level of an upgrade.</summary>
    public static int Level(string key) => PlayerSaveData.Instance.LevelForKey(key);

    /// <summary>How much of a station's stock was gone when the last day in this venue ended.</summary>
    public static int UsedStock(string itemKey) => Level(SaveKeys.InVenue(Venue, itemKey));

    public static void SaveUsedStock(string itemKey, int used) =>
        PlayerSaveData.Instance.SetKeyValue(SaveKeys.InVenue(Venue, itemKey), used);

    /// <summary>Takes a cost off the day's earnings, and shows it at a height above the station.</summary>
    public static void Charge(float cost, Node station, float height)
    {
        ExpenseSpriter.Existing?.MakeExpense(cost, station.Position + (Vector3.UnitY * height));
        Day.Spend(cost);
    }

    public static bool AllowsTouch(string category) =>
        TouchManager.allowTouch && TouchManager.AllowCategoryTouch(category);

    /// <summary>A picture from the bundles loaded for the day.</summary>
    public static Sprite? Sprite(string? name) => AssetLoader.Current.ObjectForKey<Sprite>(name);

    /// <summary>Plays the clip as an effect, over whatever the source is playing.</summary>
    public static void PlayEffect(this AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        AudioManager.PlaySFX(source);
    }

    /// <summary>Stands the node on a parent, at its natural size.</summary>
    public static void StandOn(this Node node, Node parent, Vector3 position = default)
    {
        node.SetParent(parent);
        (node.LocalPosition, node.LocalScale) = (position, Vector3.One);
    }

    public static void SetSwollen(this Node node, bool isSwollen) => node.LocalScale = new Vector3(isSwollen ? Swell : 1);

    /// <summary>Adds a child that shows one picture.</summary>
    public static SpriteRenderer AddSprite(
        this Node parent, int order, Sprite? sprite, string name, Vector3 position = default) =>
        parent.Add(new Node(name) { LocalPosition = position })
            .Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>Reports the progress from 0 to 1 of a span of game time, once a frame and from this frame on.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> step)
    {
        foreach (var progress in Lapse.Over(seconds, withThisFrame: true))
        {
            step(progress);
            yield return Wait.Frame;
        }

        step(1);
    }
}
