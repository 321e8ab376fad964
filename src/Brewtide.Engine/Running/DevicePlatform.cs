namespace Brewtide.Engine;

public enum DevicePlatform
{
    Android,
    IOS,
    Other,
}
