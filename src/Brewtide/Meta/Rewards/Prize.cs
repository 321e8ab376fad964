using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>Coins and gems that go into the save at once, and are seen flying to the header later.</summary>
public sealed class Prize
{
    private readonly float coinsBefore = PlayerSaveData.Instance.CurrentCoins;
    private readonly float gemsBefore = PlayerSaveData.Instance.CurrentGems;

    public int Coins { get; private set; }

    public int Gems { get; private set; }

    /// <summary>Credits both amounts. Saving is left to the caller, who may have more to write.</summary>
    public static Prize Pay(int coins, int gems)
    {
        var prize = new Prize();
        prize.Add(Math.Max(coins, 0), Math.Max(gems, 0));
        return prize;
    }

    public void Double() => Add(Coins, Gems);

    public void Fly(Vector3 from)
    {
        Rewards.FlyCoins(from, coinsBefore, Coins);
        Rewards.FlyGems(from, gemsBefore, Gems);
    }

    private void Add(int coins, int gems)
    {
        PlayerSaveData.Instance.EarnCoins(coins);
        PlayerSaveData.Instance.EarnGems(gems);
        Coins += coins;
        Gems += gems;
    }
}
