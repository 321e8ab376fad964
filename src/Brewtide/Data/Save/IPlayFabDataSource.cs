namespace Vexlore.PlayFab;

/// <summary>A record as the backend client needs to see it for an upload.</summary>
public interface IPlayFabDataSource
{
    DateTime GetSaveDataTimestamp();

    string GetApplicationVersion();

    string GetDataModelVersion();

    uint GetDataVersion();

    Dictionary<string, string> GetUserData();
}
