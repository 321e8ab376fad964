using Brewtide.Data;
using Vexlore.AssetLoader;

namespace Brewtide.Day;

/// <summary>The bubble with a picture of each open order, over the customer's patience.</summary>
public sealed class OrderBubble : Bubble
{
    /// <summary>At this satisfaction and below, the bubble glows.</summary>
    private const int AlarmLevel = 1;

    public required Node orderParent;

    /// <summary>The picture shown in place of orders that cannot be understood.</summary>
    public required Node orderHider;

    public required ImageAssetPlacer placer;
    public required Node decor;
    public required Node alarm;

    public override void Show()
    {
        placer.ReplaceAssets();
        base.Show();
    }

    public void SetPatienceLevel(int level)
    {
        patienceBar?.ChangeLevel(level);
        alarm.SetActive(level <= AlarmLevel);
    }

    public void AddObjectForKey(Node thumbnail, OrderData order)
    {
        thumbnail.SetParent(orderParent, keepWorldPosition: false);
        thumbnail.LocalScale = Vector3.One;
    }

    public void MakeOrderUnknown() => SetKnown(false);

    public void MakeOrderKnown() => SetKnown(true);

    public void SetDecorVisibility(bool visible) => decor.SetActive(visible);

    private void SetKnown(bool known)
    {
        orderParent.SetActive(known);
        orderHider.SetActive(!known);
    }
}
