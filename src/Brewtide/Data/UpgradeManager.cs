/*
 * Holds the references to the floor's stations and passes the two loading steps on to them:
 * AssetsToLoad joins their lists of art, and Load builds them in a fixed order. Stations left null
 * are skipped in both. OnCreate keeps a single live manager, reached through Instance.
 */
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>Speaks for all the stations of the day's floor: gathers the art that they need, then has them built.</summary>
public sealed class UpgradeManager : Component, IFrameLoad
{
    private static readonly PerRun<UpgradeManager?> s_instance = new();

    public IStation? dispenserManager;
    public IStation? cupArea;
    public IStation? grillManager;
    public IStation? stoveManager;
    public IStation? tableManager;
    public IStation? addOnManager;
    public IStation? venueManager;
    public IStation? runeManager;
    public IStation? boonManager;
    public IStation? toolManager;
    public IFrameLoad? goblinManager;
    public IStation? trashBin;
    public IStation? counter;
    public IStation? spineRecycler;

    public static UpgradeManager? Instance => s_instance.Value.IfAlive();

    public void Initialize() { }

    public List<string> AssetsToLoad()
    {
        // This list and the one in Load are separate, so a new station has to be added to both.
        // goblinManager is an IFrameLoad, not an IStation; it gives its art here and is not among
        // those that Load builds.
        IFrameLoad?[] stations =
        [
            cupArea, dispenserManager, tableManager, runeManager, venueManager, addOnManager, grillManager,
            stoveManager, boonManager, toolManager, goblinManager, trashBin, counter, spineRecycler,
        ];
        return [.. stations.SelectMany(station => station?.AssetsToLoad() ?? [])];
    }

    /// <summary>Builds the floor. The dispensers go first: they decide which colours can be made today.</summary>
    public void Load()
    {
        IStation?[] stations =
        [
            dispenserManager, cupArea, grillManager, stoveManager, addOnManager, venueManager, tableManager,
            runeManager, boonManager, toolManager, trashBin, counter, spineRecycler,
        ];
        foreach (var station in stations)
        {
            station?.Load();
        }
    }

    protected override void OnCreate()
    {
        // The first live manager stays; a later one destroys its own node and leaves s_instance
        // alone.
        if (Instance is not null)
        {
            Node.Destroy();
        }
        else
        {
            s_instance.Value = this;
        }
    }
}
