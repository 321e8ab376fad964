using Brewtide.Platform;

namespace Brewtide.Online;

/// <summary>The system's runtime permissions, as the title and permission screens ask about them.</summary>
public static class PermissionGranter
{
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";

    private static IPermissions Permissions => Services.Current.Permissions;

    public static void TryGrantPermission(string permission, Action? granted, Action? denied) =>
        Permissions.Request(permission, state => (state == PermissionState.Granted ? granted : denied)?.Invoke());

    public static bool CheckPermissionGranted(string permission) =>
        Permissions.Check(permission) == PermissionState.Granted;

    /// <summary>False once the system has stopped asking, and only its settings can grant the permission.</summary>
    public static bool CanShowChoices(string permission) => Permissions.Check(permission) == PermissionState.ShouldAsk;

    public static void RedirectToAppSettings() => Permissions.OpenSettings();
}
