namespace Brewtide.Data;

/// <summary>The rules by which progress brings new things.</summary>
public sealed class UnlockList
{
    public required UnlockCondition[] unlocks;

    /// <summary>Applies every rule that is due, in order, and tells whether any was.</summary>
    public bool CheckUnlocks() => CheckUnlocks(PlayerSaveData.Instance);

    public bool CheckUnlocks(PlayerSaveData save)
    {
        var anyFired = false;
        foreach (var rule in unlocks)
        {
            anyFired |= rule.TryFire(save);
        }

        return anyFired;
    }
}
