using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>Washes away mistakes, at the cost of what was in them. It takes any number of things at once.</summary>
public sealed class WashBasin : TutorialListener, IDropDelegate
{
    private const float ExpenseHeight = 0.5f;

    public required DropArea dropArea;
    public required JellyBouncer bouncer;
    public required ParticleSystem bubbles;
    public required ParticleSystem splash;
    public required AudioSource audioSource;
    public required AudioClip startCleanClip;
    public required AudioClip finishCleanClip;
    public float cleaningTime;

    private int cleaningCount;
    private bool isActive = true;

    public void SetIsActive(bool enabled) => isActive = enabled;

    /// <summary>The basin shows no price beforehand: the cost floats up once something is in it.</summary>
    public void ShowPrice(float price) { }

    public bool ShouldAllowDrop(Draggable draggable) => isActive && (
        draggable.Node.Get<Cup>()?.IsCleanable()
        ?? draggable.Node.Get<ServingCup>()?.IsCleanable()
        ?? draggable.Node.Get<Snack>()?.IsCleanable()
        ?? false);

    public void DidDrop(Draggable draggable)
    {
        DidAddCleanable();
        StartRoutine(Clean(draggable));
    }

    public void DidAddCleanable()
    {
        if (cleaningCount++ == 0)
        {
            bubbles.Restart();
        }

        splash.Play();
        bouncer.Bounce();
    }

    public void DidCleanCleanable()
    {
        if (--cleaningCount == 0)
        {
            bubbles.Stop();
        }
    }

    public IEnumerator<Wait> Clean(Draggable draggable)
    {
        var item = draggable.Node;
        item.SetActive(false);
        audioSource.PlayEffect(startCleanClip);
        ExpenseSpriter.Existing?.MakeExpense(Soak(item), Node.Position + (Vector3.UnitY * ExpenseHeight));
        yield return Wait.Seconds(cleaningTime);

        if (item.IsAlive())
        {
            Rinse(item);
            audioSource.PlayEffect(finishCleanClip);
            item.Destroy();
        }

        DidCleanCleanable();
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey == "ActivateWashBasin")
        {
            SetIsActive(e.table.BoolForKey(IsActiveKey));
        }
    }

    protected override void OnCreate() => dropArea.dropDelegate = this;

    /// <summary>
    /// Counts the item as waste, and tells what it is going to cost. What a lesson has the player wash while it holds
    /// the clock is practice: it costs its coins, but not the day's emblem for wasting nothing.
    /// </summary>
    private static float Soak(Node item)
    {
        var counts = Floor.Day.timeActive;
        if (item.Get<Snack>() is not null)
        {
            if (counts)
            {
                Floor.Day.SnackWasWasted();
            }

            return 0;
        }

        if (counts)
        {
            Floor.Day.DrinkWasWasted();
        }

        var servingCup = item.Get<ServingCup>();
        servingCup?.SetIsActive(false);
        return servingCup?.CupData.discardCost ?? item.Get<Cup>()?.fillData?.discardCost ?? 0;
    }

    /// <summary>A cup charges its own cost, and is replaced.</summary>
    private static void Rinse(Node item)
    {
        item.Get<ServingCup>()?.Clean();
        if (item.Get<Cup>() is { } cup)
        {
            cup.Clean();
            CupArea.ReturnCup(cup.cupIndex);
        }
    }
}
