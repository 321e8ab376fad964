/*
 * Names the system a device runs; an unset value reads as Android.
 */
namespace Brewtide.Engine;

public enum DevicePlatform
{
    Android,
    IOS,
    Web,
    Windows,
    Other,
}
