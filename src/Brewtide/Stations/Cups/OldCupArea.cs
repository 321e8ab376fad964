/*
 * Hands out mixing cups from a stack of pictures and keeps count of those that are out. Make takes
 * a cup from the pool and DidFailDrop takes one back; both change the count and then raise an
 * event, on which the enabled stacks hide or show a picture. The count, the limit and the events
 * sit in one shared Supply, while the pictures and startIndex belong to the stack. Load has to run
 * before a cup is made, since it sets the art, the limit and startIndex.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Tutorial;
using Vexlore.Recycler;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>The supply that came before the rack: a stack of mixing cups, each pulled from a pool by a press.</summary>
public sealed class OldCupArea : Maker, IStation
{
    private const string PoolName = "mixingcup";
    private const int PoolSize = 6;

    private static readonly PerRun<Supply> shared = new(() => new Supply());

    /// <summary>The pictures of the stack, from its top down.</summary>
    public required List<SpriteRenderer> cups;
    public required Template cupPrefab;
    public required AudioSource audioSource;
    public required AudioClip getCupAudio;
    public MixingCupList mixingCupList = Catalogs.MixingCups;

    private MixingCupData data = null!;
    /// <summary>
    /// Index of the last picture left hidden when no cup is out, or -1 when the whole stack shows.
    /// With 6 pictures and 4 cups allowed it is 6 - 4 - 1 = 1, so pictures 2 to 5 show.
    /// </summary>
    private int startIndex;
    private bool isActive = true;

    public delegate void CupReturn();

    public static event CupReturn OnCupReturn
    {
        add => shared.Value.Returned += value;
        remove => shared.Value.Returned -= value;
    }

    public static event CupReturn OnCupAcquire
    {
        add => shared.Value.Acquired += value;
        remove => shared.Value.Acquired -= value;
    }

    public static int cupsReleased { get => shared.Value.Released; private set => shared.Value.Released = value; }

    public static int maxCups { get => shared.Value.Most; private set => shared.Value.Most = value; }

    public static int currentAllowed { get => shared.Value.Shown; private set => shared.Value.Shown = value; }

    protected override bool HasStock => isActive && cupsReleased < maxCups;

    private MixingCupData ArtForLevel =>
        mixingCupList.DataForLevel(Floor.Level(SaveKeys.TableLevel)) ?? mixingCupList.mixingCup;

    public List<string> AssetsToLoad() => [ArtForLevel.assetBundleName];

    public void Load()
    {
        data = ArtForLevel;
        cups.ForEach(cup => cup.Sprite = Floor.Sprite(data.cupName));
        maxCups = Floor.Day.GetMixingCupCountForLevel(Floor.Level(SaveKeys.MixingCupCount));
        // A changed limit lays the pictures out afresh; an unchanged one leaves hidden those of
        // cups that are out. OnCreate zeroes the shown count so that a limit above 0 counts as
        // changed.
        if (maxCups != currentAllowed)
        {
            (currentAllowed, startIndex) = (maxCups, cups.Count - maxCups - 1);
            foreach (var (index, cup) in cups.Index())
            {
                cup.Node.SetActive(index > startIndex);
            }
        }
    }

    public void SetTutorialLock(bool isLocked) => canMake = !isLocked;

    public override void DidFailDrop(Draggable draggable)
    {
        audioSource.PlayEffect(getCupAudio);
        // The count drops before the event is raised, because CupWasReturned works out its picture
        // from the new count.
        cupsReleased--;
        shared.Value.Returned?.Invoke();
        base.DidFailDrop(draggable);
    }

    protected override Draggable Make(Vector3 position)
    {
        var cup = ObjectRecycler.Spawn(PoolName)!.Require<Cup>();
        cup.Node.Position = position;
        cup.SetMixingCupData(data);
        cup.SetZOrder(Floor.CarriedOrder);
        cupsReleased++;
        shared.Value.Acquired?.Invoke();
        return cup.draggable;
    }

    protected override void Discard(Node piece) => ObjectRecycler.Despawn(piece);

    protected override void OnCreate()
    {
        currentAllowed = 0;
        foreach (var (index, cup) in cups.Index())
        {
            cup.SortingOrder = CupArea.RackOrder + cups.Count - index;
        }

        ObjectRecycler.AddPool(new() { prefabName = PoolName, prefabObject = cupPrefab, preloadCount = PoolSize });
    }

    protected override void OnEnable()
    {
        cupsReleased = 0;
        OnCupReturn += CupWasReturned;
        OnCupAcquire += CupWasAcquired;
        EventManager.Instance?.AddListener<GamePhaseEvent>(DidChangePhase);
        EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialActionEvent);
    }

    protected override void OnDisable()
    {
        // The events live in the shared supply, so a handler left on would go on changing this
        // stack's pictures while it is disabled.
        OnCupReturn -= CupWasReturned;
        OnCupAcquire -= CupWasAcquired;
        EventManager.Existing?.RemoveListener<GamePhaseEvent>(DidChangePhase);
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialActionEvent);
    }

    /// <summary>
    /// Runs after the count has gone up. With startIndex 1, the first cup makes the count 1 and
    /// hides picture 2, the topmost one showing.
    /// </summary>
    private void CupWasAcquired() => cups[startIndex + cupsReleased].Node.SetActive(false);

    /// <summary>
    /// Runs after the count has gone down, hence the + 1. With startIndex 1, a count falling from 1
    /// to 0 shows picture 2 again.
    /// </summary>
    private void CupWasReturned() => cups[startIndex + cupsReleased + 1].Node.SetActive(true);

    private void DidChangePhase(GamePhaseEvent e) => isActive = e.phase == GamePhase.Game;

    private void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey == CupArea.ActivateAction)
        {
            SetTutorialLock(!e.table.BoolForKey(TutorialListener.IsActiveKey));
        }
    }

    /// <summary>What all stacks have in common.</summary>
    private sealed class Supply
    {
        public int Released;
        public int Most = PoolSize;
        public int Shown;
        public CupReturn? Returned;
        public CupReturn? Acquired;
    }
}
