namespace Brewtide.Data;

/// <summary>This device's record of the sitting in progress. It is never uploaded.</summary>
public sealed class SessionData
{
    /// <summary>When the last day was finished.</summary>
    public DateTime lastSession = Clock.Now;

    /// <summary>When the app last went to the background.</summary>
    public DateTime lastOpenSession = Clock.Now;

    public Dictionary<string, float> values = [];

    public static SessionData Instance => PlayerManager.Instance.SessionData;

    public void SaveNewSession() => lastSession = Clock.Now;

    public void SaveNewOpenSession() => lastOpenSession = Clock.Now;

    public float FloatForKey(string key) => values.TryAdd(key, 0) ? 0 : values[key];

    public void SetFloatValue(string key, float value) => values[key] = value;

    public void IncrementFloat(string key, float increment) => values[key] = FloatForKey(key) + increment;
}
