using System.Text.Json;
using System.Text.Json.Serialization;
using Brewtide.Platform;

namespace Vexlore.Data;

/// <summary>The records that the game keeps in its folders, and the tables and texts of the cloud copy.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Brewtide.Data.PlayerSaveData))]
[JsonSerializable(typeof(Brewtide.Data.PhoneSettings))]
[JsonSerializable(typeof(Brewtide.Data.SessionData))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(string[]))]
internal sealed partial class RecordKinds : JsonSerializerContext;

/// <summary>The cloud copy's records, in the plain form in which they are uploaded.</summary>
[JsonSerializable(typeof(Dictionary<string, float>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(UserDataRecord))]
[JsonSerializable(typeof(Vexlore.PlayFab.PlayFabData.Metadata))]
internal sealed partial class CloudKinds : JsonSerializerContext;
