/*
 * Turns the player's progress into named cloud records and back. Both outgoing forms go through
 * Encode, which fixes the record names and leaves the writing of each table to the functions it is
 * given. IngestUserData picks the matching readers, builds a complete second record, migrates and
 * checks it, and only then copies its fields into this one. A new table therefore needs an entry
 * in Encode, one in the incoming record and one in the final assignments.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Brewtide.Framework;
using Brewtide.Platform;
using Vexlore.Data;

namespace Brewtide.Data;

// The cloud holds one record for each table, named as its property is. Uploads are JSON; old cloud saves, and the
// sync's copy of the last upload, are compact texts.
public sealed partial class PlayerSaveData
{
    /// <summary>
    /// JSON has no number for NaN or infinity, so such an entry is uploaded as 0 and does not spoil
    /// the whole table.
    /// </summary>
    public override Dictionary<string, string> GetUserData() => Encode(
        floats: table => JsonSerializer.Serialize(
            table.ToDictionary(entry => entry.Key, entry => FiniteOrZero(entry.Value.AsFloat())),
            CloudKinds.Default.DictionaryStringSingle),
        ints: table => JsonSerializer.Serialize(
            Balance.ConvertHashtableToIntDictionary(table), CloudKinds.Default.DictionaryStringInt32),
        texts: table => JsonSerializer.Serialize(
            Balance.ConvertHashtableToStringDictionary(table), CloudKinds.Default.DictionaryStringString));

    /// <summary>
    /// Only the table writers differ from GetUserData; the coins are the same JSON number in both.
    /// With no metadata record in it, IngestUserData would read this form as compact.
    /// </summary>
    public Dictionary<string, string> GetCompressedUserData() =>
        Encode(Balance.ConvertHashtableToString, Balance.ConvertHashtableToString, Balance.ConvertHashtableToString);

    /// <summary>The statistics that are not zero, under their short keys.</summary>
    public SaveTable CompressStatTableKeys() => CompactNumbers(StatsTracker.CompressStatKeys(
        Balance.ConvertHashtableToString(Balance.RemoveZeroValuesFromHashtable(_statValues))));

    /// <summary>
    /// The short keys are expanded in text, not in a table, so the table is written out as compact
    /// text and parsed again.
    /// </summary>
    public SaveTable DecompressStatTableKeys(SaveTable table) => CompactStats(Balance.ConvertHashtableToString(table));

    /// <summary>
    /// Becomes the cloud copy, keeping whatever that has no record for. A record that does not parse throws, and
    /// leaves this one as it was.
    /// </summary>
    public override void IngestUserData(IReadOnlyDictionary<string, UserDataRecord> userData)
    {
        // A set is taken as compact when it has no metadata record, or when its Values text is not
        // JSON. The answer holds for all its tables, while the coins are read alike in both forms.
        var compact = !userData.ContainsKey(MetadataRecord)
            || (userData.TryGetValue(nameof(Values), out var general) && ParseJson(general.Value) is null);
        Func<string, SaveTable> floats = compact ? CompactNumbers : JsonFloats;
        Func<string, SaveTable> ints = compact ? CompactNumbers : JsonInts;

        // A migration can meet a bad value too, so that also happens on the side.
        var incoming = new PlayerSaveData
        {
            _currentCoins = userData.TryGetValue(nameof(CurrentCoins), out var coins)
                ? ParseCoins(coins.Value)
                : _currentCoins,
            _values = Table(nameof(Values), _values, floats),
            _stringValues = Table(nameof(StringValues), _stringValues, compact ? CompactTexts : JsonTexts),
            _shopValues = Table(nameof(ShopValues), _shopValues, ints),
            _statValues = Table(nameof(StatValues), _statValues, compact ? CompactStats : JsonStats),
            _achvValues = Table(nameof(AchvValues), _achvValues, ints),
            _guestValues = Table(nameof(GuestValues), _guestValues, ints),
        };
        incoming.SaveFileMigration();
        incoming.RequireSound();

        // This record changes only from here on, so any step that can reject the cloud copy
        // belongs above. The base call takes the timestamp and versions, and leaves them alone if
        // the metadata is not a JSON object.
        base.IngestUserData(userData);
        _currentCoins = incoming._currentCoins;
        (_values, _stringValues, _shopValues) = (incoming._values, incoming._stringValues, incoming._shopValues);
        (_statValues, _achvValues, _guestValues) = (incoming._statValues, incoming._achvValues, incoming._guestValues);

        // A table without a record goes through SaveTable.From instead of being handed over as it
        // is. Sharing the object would let the migration of the incoming record reach this one's
        // entries before the copy is accepted.
        SaveTable Table(string name, SaveTable current, Func<string, SaveTable> parse) =>
            userData.TryGetValue(name, out var record) ? parse(record.Value) : SaveTable.From(current, value => value);
    }

    private static float ParseCoins(string text) => StringParse.Float(text) is var coins && float.IsFinite(coins)
        ? coins
        : throw new FormatException($"'{text}' is not an amount of coins.");

    private static float FiniteOrZero(float value) => float.IsFinite(value) ? value : 0;

    private static SaveTable CompactNumbers(string text) => Balance.ConvertStringToHashtable(text, numeric: true);

    private static SaveTable CompactTexts(string text) => Balance.ConvertStringToHashtable(text, numeric: false);

    /// <summary>
    /// Keys are expanded before parsing, while the statistics are still text.
    /// </summary>
    private static SaveTable CompactStats(string text) => CompactNumbers(StatsTracker.DecompressStatKeys(text));

    private static SaveTable JsonFloats(string json) =>
        SaveTable.From(JsonObject(json, CloudKinds.Default.DictionaryStringSingle), value => value);

    /// <summary>
    /// A value with a fraction, such as 1.5, does not parse as an integer and throws, which rejects
    /// the whole cloud copy.
    /// </summary>
    private static SaveTable JsonInts(string json) =>
        SaveTable.From(JsonObject(json, CloudKinds.Default.DictionaryStringInt32), value => value);

    private static SaveTable JsonTexts(string json) =>
        SaveTable.From(JsonObject(json, CloudKinds.Default.DictionaryStringString), value => value);

    /// <summary>
    /// The JSON text null parses without an error, so it is turned into one here; otherwise a bad
    /// record would get past as a missing table.
    /// </summary>
    private static Dictionary<string, T> JsonObject<T>(string json, JsonTypeInfo<Dictionary<string, T>> kind) =>
        JsonSerializer.Deserialize(json, kind) ?? throw new JsonException("A table cannot be null.");

    /// <summary>
    /// RemoveNanValues has to come first, since a bare NaN is not valid JSON and would make the
    /// parse throw. The keys are still short after parsing and are expanded last.
    /// </summary>
    private SaveTable JsonStats(string json) => DecompressStatTableKeys(JsonFloats(Balance.RemoveNanValues(json)));

    /// <summary>
    /// Statistics are shortened here for both forms, which is why both of their readers expand the
    /// keys.
    /// </summary>
    private Dictionary<string, string> Encode(
        Func<SaveTable, string> floats, Func<SaveTable, string> ints, Func<SaveTable, string> texts) => new()
        {
            [nameof(CurrentCoins)] = JsonSerializer.Serialize(_currentCoins, CloudKinds.Default.Single),
            [nameof(Values)] = floats(_values),
            [nameof(StringValues)] = texts(_stringValues),
            [nameof(ShopValues)] = ints(_shopValues),
            [nameof(StatValues)] = floats(CompressStatTableKeys()),
            [nameof(AchvValues)] = ints(_achvValues),
            [nameof(GuestValues)] = ints(_guestValues),
        };
}
