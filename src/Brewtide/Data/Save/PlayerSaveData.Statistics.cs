using static Brewtide.Constants.Constants;

namespace Brewtide.Data;

public sealed partial class PlayerSaveData
{
    public int GetStatInt(string key) => ReadStat(key, 0).AsInt();

    public float GetStatFloat(string key) => ReadStat(key, 0f).AsFloat();

    public void SetStatValue(string key, int value) => _statValues[key] = value;

    public void SetStatValueFloat(string key, float value) => _statValues[key] = value;

    /// <summary>Counts on, staying between zero and the ceiling. A statistic's first value is taken as it is.</summary>
    public void IncrementStat(string key, int increment) => _statValues[key] = _statValues.ContainsKey(key)
        ? (int)Math.Clamp((long)GetStatInt(key) + increment, 0, MAX_STAT_VALUE)
        : increment;

    public void IncrementStatFloat(string key, float increment) =>
        _statValues[key] = _statValues.Read(key, 0f).AsFloat() + increment;

    /// <summary>Reads a statistic, first bringing a float that has outgrown the ceiling back to it.</summary>
    private SaveValue ReadStat(string key, SaveValue initial)
    {
        var value = _statValues.Read(key, initial);
        return value.IsFloat && value.AsFloat() > MAX_STAT_VALUE ? _statValues[key] = MAX_STAT_VALUE : value;
    }
}
