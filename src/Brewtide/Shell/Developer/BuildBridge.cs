namespace Brewtide.Shell;

/// <summary>What a build script may call.</summary>
public sealed class BuildBridge : Component
{
    public static void DisableAdmobReporting() => Log.Info("DISABLE ADMOB PLEASE");
}
