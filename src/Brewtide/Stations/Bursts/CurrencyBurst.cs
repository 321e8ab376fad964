/*
 * Runs one burst from its first piece to its own removal. LoadWithData starts a routine that makes
 * the pieces as children of this node, gives each its two legs of flight, and waits a little
 * between them. Each piece reports its value to the callback on landing and destroys itself.
 * OnUpdate watches for the node to run out of children, then tells the callback and the owner, and
 * destroys the node.
 */
namespace Brewtide.Stations;

/// <summary>One burst: it lets its pieces go one by one, each in a new direction, and ends with the last.</summary>
public class CurrencyBurst : Component
{
    private const float LeastTurn = MathF.PI / 4;
    private const float GreatestTurn = MathF.PI / 2;

    public required Template itemPrefab;

    /// <summary>The least and the greatest distance that a piece jumps out before it makes for the target.</summary>
    public Vector2 distanceRange = new(0.3f, 0.5f);

    public required Curve awayMoveCurve;
    public required Curve awayAnimCurve;
    public required Curve awayEaseCurve;
    public required Curve towardMoveCurve;
    public required Curve towardAnimCurve;
    public required Curve towardEaseCurve;
    public float spacing = 0.1f;
    public float awaySpeed = 1.5f;
    public float waitTime;
    public float towardSpeed = 1;
    public Action<CurrencyBurst>? completeAction;

    private CurrencyBurstData? burstData;

    public virtual void LoadWithData(List<Sprite> sprites, Vector3 target, CurrencyBurstData data)
    {
        burstData = data;
        StartRoutine(StartAnimation(sprites, target, data));
    }

    protected virtual IEnumerator<Wait> StartAnimation(List<Sprite> sprites, Vector3 target, CurrencyBurstData data)
    {
        var (dice, angle) = (Chance.Decoration, 0f);
        for (var i = 0; i < data.count; i++)
        {
            var item = NewParticle(dice.Pick(sprites));
            // The angle grows by 45 to 90 degrees a piece and is never reset, so neighbours set
            // out in clearly different directions and a long burst goes round more than once.
            angle += dice.Range(LeastTurn, GreatestTurn);
            var jump = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * dice.Range(distanceRange.X, distanceRange.Y);
            // The unit vector from the end of the jump to the target. The away leg is pushed along
            // it, and the toward leg along the jump, which bends both paths.
            var heading = (target - (Node.Position + jump)).Normalized();

            item.angleVector = jump;
            item.away = new(awaySpeed, awayMoveCurve, awayAnimCurve, awayEaseCurve, heading);
            item.waitTime = waitTime;
            item.toward = new(towardSpeed, towardMoveCurve, towardAnimCurve, towardEaseCurve, jump);
            item.typeKey = data.key;
            // A running total, not the worth of one piece: from 100 with pieces worth 20, the
            // counter is sent 120, 140, 160.
            item.value = data.startAmount + (data.amount * (i + 1));
            item.StartRoutine(item.ParticleAnimation(target, data.callback));
            yield return Wait.Seconds(spacing * data.spawnScale);
        }
    }

    protected virtual CurrencyItem NewParticle(Sprite sprite)
    {
        var item = itemPrefab.Instantiate<CurrencyItem>(Node);
        item.image.Sprite = sprite;
        item.image.SetNativeSize();
        return item;
    }

    protected override void OnUpdate()
    {
        // Having no children stands for being finished, so a piece must still be in flight when
        // the next one sets out. At the default values a flight takes about 1.67 seconds, against
        // 0.1 between pieces.
        if (Node.Children.Count == 0)
        {
            burstData?.callback?.DidFinishEarn(burstData.key);
            completeAction?.Invoke(this);
            Node.Destroy();
        }
    }
}
