namespace Brewtide.Data;

/// <summary>How urgently progress must be saved.</summary>
public enum SaveDataType
{
    /// <summary>Written some time within a minute.</summary>
    SoftData,

    /// <summary>Written now, uploaded within a minute.</summary>
    AlwaysLocal,

    /// <summary>Written and uploaded now.</summary>
    AlwaysOnline,
}
