/*
 * Names which save wins a sync and which is replaced.
 */
namespace Vexlore.PlayFab;

public enum PlayFabSyncResolution
{
    KeepLocalAndOverwriteCloud,
    OverwriteLocalAndKeepCloud,
}
