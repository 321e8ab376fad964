/*
 * Dresses a customer in a rig borrowed from the customer's pool and plays the clips for their
 * mood. LoadSpriteData fetches the body, sets its skin and reports to customerSpriteLoader;
 * SetSatisfactionLevel chooses the idle loop and keeps a routine running that breaks it up with
 * twitches. Calls that need a body do nothing while skeletonAnim is null, which it is before
 * loading and after Recycle.
 */
using Brewtide.Data;

namespace Brewtide.Day;

/// <summary>A customer's body, borrowed from the pool for one visit, and the mood that it shows.</summary>
public sealed class CustomerSprite : Component
{
    private const int MoodCount = 5;
    private const float LeastTwitchGap = 3;
    private const float GreatestTwitchGap = 5;
    private const float OrderSeconds = 0.5f;

    public ICustomerSpriteLoad? customerSpriteLoader;

    private CustomerSpineRecycler? pool;
    /// <summary>
    /// Below zero no mood has been set yet, and SetSatisfactionLevel plays nothing.
    /// </summary>
    private int currentSatisfactionLevel = -1;
    private Routine? routine;
    private Node? particleFollower;

    public RigRenderer? skeletonAnim { get; private set; }

    public CustomerKey? customerKey { get; private set; }

    /// <summary>
    /// Level 5 gives 6 - 5 = 1 and so idle1, level 1 gives idle5, and level 0 gives 6, which is
    /// clamped to idle5.
    /// </summary>
    private string IdleClip => $"idle{ConvertToIndices(currentSatisfactionLevel)}";

    /// <summary>The number of a satisfaction level's clips, from 1 (delighted) to 5 (furious).</summary>
    public static int ConvertToIndices(int level) => Math.Clamp(MoodCount + 1 - level, 1, MoodCount);

    public void LoadSpriteData(CustomerKey key)
    {
        customerKey = key;
        pool = Node.GetInParent<Customer>()?.customerSpineRecycler;
        if (pool?.GetObject(key.presetKey) is { } body)
        {
            body.SetParent(Node, keepWorldPosition: false);
            skeletonAnim = body.Require<RigRenderer>();
            skeletonAnim.Player.SetSkin(key.skinKey);
            skeletonAnim.Player.Stop();
            // Shows a mood that was set before there was a body to show it.
            SetSatisfactionLevel(currentSatisfactionLevel);
        }
        else
        {
            Log.Failure($"No \"{key.presetKey}\" body is free for {key.skinKey}.");
        }

        customerSpriteLoader?.DidFinishLoading(this);
    }

    public void LoadCustomerParticle(Template template, string boneName)
    {
        // The follower is kept so that Recycle can destroy it before the body goes back to the
        // pool.
        particleFollower = skeletonAnim?.Follow(boneName);
        if (particleFollower is not null)
        {
            template.Instantiate(particleFollower);
        }
    }

    public void SetSatisfactionLevel(int level)
    {
        currentSatisfactionLevel = level;
        if (level < 0 || skeletonAnim?.Player is not { } player)
        {
            return;
        }

        // The old twitch has to stop first, or it would go on queueing the idle clip of the
        // previous mood.
        routine?.Stop();
        player.Play(IdleClip, loop: true);
        var twitch = $"twitch{ConvertToIndices(level)}";
        routine = player.HasClip(twitch) ? StartRoutine(Twitch(player, twitch, IdleClip)) : null;
    }

    public void PlayOrder()
    {
        if (skeletonAnim?.Player is { } player && player.HasClip("order"))
        {
            player.Play("order");
            player.Queue(IdleClip, loop: true, OrderSeconds);
        }
    }

    public void SetZOrder(int z) => skeletonAnim?.SortingOrder = z;

    /// <summary>A seated customer's arms lie on the counter; a walker's must not pass in front of the others.</summary>
    public void SetSeated(bool seated) => skeletonAnim?.UsesSlotOrders = seated;

    /// <summary>Gives the body back as it was lent.</summary>
    public void Recycle()
    {
        routine?.Stop();
        particleFollower?.Destroy();
        if (skeletonAnim is not null)
        {
            pool?.ReturnObject(skeletonAnim.Node);
            // Clearing the reference keeps a second call from returning the same body twice.
            skeletonAnim = null;
        }
    }

    /// <summary>
    /// Does not end by itself: SetSatisfactionLevel and Recycle stop it. The wait of 3 to 5 seconds
    /// comes before the first twitch too.
    /// </summary>
    private static IEnumerator<Wait> Twitch(RigPlayer player, string twitch, string idle)
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Decoration.Range(LeastTwitchGap, GreatestTwitchGap));
            player.Play(twitch);
            player.Queue(idle, loop: true);
        }
    }
}
