using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>The pop-up of the free offers. It pays as it opens; confirming only shows the money flying.</summary>
public sealed class EarningModal : BasicModal
{
    public required ShopPrice shopPrice;
    public required Node doubleRoot;
    public required Node plainRoot;

    private Prize? prize;

    public void EnableDoublePane(bool enabled)
    {
        doubleRoot.SetActive(enabled);
        plainRoot.SetActive(!enabled);
    }

    public void Pay(float coinAmount, float gemsAmount)
    {
        shopPrice.SetData(coinAmount, gemsAmount);
        prize = Prize.Pay((int)coinAmount, (int)gemsAmount);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
    }

    public void Collect()
    {
        Close();
        prize?.Fly(confirmButton.Position);
    }
}
