namespace Brewtide.Platform;

/// <summary>What the system lets the app do.</summary>
public interface IPermissions
{
    PermissionState Check(string permission);

    /// <summary>Answers once the player has.</summary>
    void Request(string permission, Action<PermissionState> answered);

    void OpenSettings();
}
