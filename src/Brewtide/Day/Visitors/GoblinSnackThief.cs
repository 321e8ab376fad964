using Brewtide.Stations;

namespace Brewtide.Day;

/// <summary>A goblin who takes a snack that is left on the grill, and then hangs about until he is tapped.</summary>
public sealed class GoblinSnackThief : Pest, ISnackGoblinDelegate
{
    public float stealDuration = 5;
    public Snack? snackToSteal;

    public void SetSnackToSteal(Snack snack) => snackToSteal = snack;

    public void SnackIsDragged() => Dismiss(pressed: false);

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Steal());
    }

    protected override IEnumerator<Wait> Leave(bool pressed)
    {
        if (pressed)
        {
            PayBounty();
        }

        Node.Destroy();
        yield break;
    }

    private IEnumerator<Wait> Steal()
    {
        snackToSteal?.snackGoblinDelegate = this;
        yield return Wait.Seconds(stealDuration);
        snackToSteal.IfAlive()?.SnackIsStolen();
    }
}
