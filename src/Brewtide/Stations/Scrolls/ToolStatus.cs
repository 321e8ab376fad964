namespace Brewtide.Stations;

/// <summary>Where a scroll is in its cycle.</summary>
public enum ToolStatus
{
    ReadyToUse = 0,
    EffectActive = 1,
    OnCooldown = 2,
}
