namespace Vexlore.PlayFab;

/// <summary>A write of user data that is waiting for its turn.</summary>
public record struct UpdateUserDataOperation(
    Dictionary<string, string>? userData,
    PlayFabManager.Answer<uint>? resultCallback,
    PlayFabManager.Failure? errorCallback)
{
    public readonly bool isEmpty => userData is null;

    public void Clear() => this = default;
}
