namespace Brewtide.Platform;

/// <summary>What a sheet can tell the player.</summary>
public enum Notice
{
    LinkUnset,
    LinkUnopenable,
    PictureSaved,
    NoAppSettings,
    SaveFailed,
    CloudUnavailable,
    NewerSave,
}
