using System.Text.Json;
using Brewtide.Data;

namespace Brewtide.Tests.Data;

/// <summary>A test on a bare stage, with the real catalogs and a new player's record.</summary>
public abstract class DataTest : IDisposable
{
    private readonly Headless game = Headless.Bare();

    protected DataTest() => PlayerSaveData.Instance = new PlayerSaveData();

    protected static PlayerSaveData Save => PlayerSaveData.Instance;

    public void Dispose() => game.Dispose();

    protected static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Content.Bounded(ContentKinds.Strict))!;
}
