/*
 * Grants whatever permission is asked for, answering Request through a posted callback so that it
 * arrives after the call has returned.
 */
namespace Brewtide.Platform;

/// <summary>A desktop program needs nobody's leave.</summary>
internal sealed class GrantedPermissions(ISheets sheets) : IPermissions
{
    public PermissionState Check(string permission) => PermissionState.Granted;

    public void Request(string permission, Action<PermissionState> answered) =>
        MainThread.Post(() => answered(PermissionState.Granted));

    public void OpenSettings() => sheets.Tell(Notice.NoAppSettings);
}
