/*
 * Picks one of the drop's looks, loads its picture and turns the first press into a particle
 * flight. OnCreate fills it from the active seasonal drop, if there is one. A press then raises
 * the press event, hands the flight to listeners through a spawn event and destroys this node. The
 * flight keeps this object as its controller, and ParticleGone turns its report into the last
 * event.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Stations;
using Vexlore.AssetLoader;

namespace Brewtide.Day;

/// <summary>A season's collectible, left beside a payment. A tap on either takes both.</summary>
public sealed class EventDrop : Component, IGenericButtonDelegate, ICoinParticleDelegate
{
    public required Template earningsParticle;
    public required SpriteRenderer spriteRenderer;
    public required GenericButton button;
    public Tip? tipSibling;

    private bool particleCreated;

    public void SetData(SeasonalDropData data)
    {
        var asset = data.eventDropIngame;
        var look = Chance.Decoration.Pick(asset.eventDropAssetName);
        AssetLoader.Current.LoadAssetBundle(
            asset.assetBundleName, _ => spriteRenderer.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(look));
    }

    public bool IsEasterEggPressed() => particleCreated;

    public void EasterEggPressed()
    {
        if (particleCreated)
        {
            return;
        }

        // Set before anything else runs, so a call that comes back here through the sibling
        // payment stops at the guard, and one drop gives one flight.
        particleCreated = true;
        EventManager.Instance?.TriggerEvent(new EventDropPressEvent());
        var flight = earningsParticle.Instantiate(Node.Position).Require<CoinParticle>();
        flight.SetValuesSpecialDrop(1);
        (flight.controller, flight.cargo.Sprite) = (this, spriteRenderer.Sprite);
        EventManager.Instance?.TriggerEvent(new DropParticleSpawnEvent(flight.Node, Node.Position));
        Node.Destroy();

        tipSibling?.TipPressed();
    }

    public void DidPressButton(GenericButton button) => EasterEggPressed();

    public void ParticleGone() => EventManager.Instance?.TriggerEvent(new EventDropParticleGoneEvent());

    protected override void OnCreate()
    {
        button.buttonDelegate = this;
        if (GameManager.Existing?.GetActiveEventDrop() is { } drop)
        {
            SetData(drop);
        }
    }
}
