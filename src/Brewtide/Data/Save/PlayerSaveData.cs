using System.Text.Json.Serialization;
using Vexlore.PlayFab;

namespace Brewtide.Data;

/// <summary>
/// All of the player's progress. Reading a missing key stores its default. Only the properties announce a change:
/// the accessors alter the tables quietly, and whoever uses them asks for a save.
/// </summary>
public sealed partial class PlayerSaveData : PlayFabData
{
    private const int HistoryLength = 7;

    private static readonly PerRun<PlayerSaveData?> live = new();

    private float _currentCoins;
    private SaveTable _values = [];
    private SaveTable _stringValues = [];
    private SaveTable _shopValues = [];
    private SaveTable _statValues = [];
    private SaveTable _achvValues = [];
    private SaveTable _guestValues = [];
    private List<string> _fbFriends = [];
    private bool _firstRun;

    /// <summary>The record being played. Null only before the save slots are loaded, which scenes wait for.</summary>
    public static PlayerSaveData Instance
    {
        get => live.Value!;
        set => live.Value = value;
    }

    [JsonRequired]
    public float CurrentCoins
    {
        get => _currentCoins;
        set => Change(ref _currentCoins, value);
    }

    /// <summary>Levels, counters, unlocks and every currency but coins.</summary>
    [JsonRequired]
    public SaveTable Values
    {
        get => _values;
        set => Change(ref _values, value);
    }

    /// <summary>Histories, dates and settings.</summary>
    [JsonRequired]
    public SaveTable StringValues
    {
        get => _stringValues;
        set => Change(ref _stringValues, value);
    }

    /// <summary>The shop's rows that are no longer new.</summary>
    [JsonRequired]
    public SaveTable ShopValues
    {
        get => _shopValues;
        set => Change(ref _shopValues, value);
    }

    [JsonRequired]
    public SaveTable StatValues
    {
        get => _statValues;
        set => Change(ref _statValues, value);
    }

    [JsonRequired]
    public SaveTable AchvValues
    {
        get => _achvValues;
        set => Change(ref _achvValues, value);
    }

    [JsonRequired]
    public SaveTable GuestValues
    {
        get => _guestValues;
        set => Change(ref _guestValues, value);
    }

    /// <summary>The friends already invited.</summary>
    [JsonRequired]
    public List<string> FbFriends
    {
        get => _fbFriends;
        set => Change(ref _fbFriends, value);
    }

    /// <summary>True until the intro comic has played.</summary>
    public bool FirstRun
    {
        get => _firstRun;
        set => _firstRun = value;
    }

    public override void Init() => ResetData();

    /// <summary>Starts a new game. Whose record it is, and the friends invited, stay.</summary>
    public void ResetData()
    {
        _currentCoins = 0;
        (_values, _stringValues, _shopValues) = ([], [], []);
        (_statValues, _achvValues, _guestValues) = ([], [], []);
        _firstRun = true;

        SetKeyValue(SaveKeys.Version, CurrentVersion);
        foreach (var colour in (string[])["RED", "YELLOW", "BLUE"])
        {
            foreach (var trait in (string[])["UNLOCK", "LEVEL", "FILLRATE", "CAPACITY", "RESTOCK"])
            {
                SetKeyValue($"{colour}_DISP_{trait}", 1);
            }
        }

        SetAll(1, OrangeUnlock, SaveKeys.VenuesUnlocked, "UNLOCK_VENUE0");
        SetAll(1, SaveKeys.VenueUpgrades(0));
        SetAll(1, SaveKeys.FurnitureLevel, SaveKeys.TableLevel, SaveKeys.CounterLevel);
        SetAll(1, SaveKeys.GrillLevel, SaveKeys.CleaningLevel);
        SetAll(0, SaveKeys.ActiveVenue, SaveKeys.MixingCupCount);
        SetAll(0, [.. Enumerable.Range(0, 5).Select(SaveKeys.VenueDays)]);

        void SetAll(int level, params string[] keys) => Array.ForEach(keys, key => SetKeyValue(key, level));
    }

    public void DidFirstRun() => _firstRun = false;

    public int LevelForKey(string key) => _values.Read(key, 0).AsInt();

    public void SetKeyValue(string key, int value) => _values[key] = value;

    public void ChangeLevel(string key, int level) => SetKeyValue(key, level);

    public void IncrementKey(string key, int increment = 1) => SetKeyValue(key, LevelForKey(key) + increment);

    public float FloatForKey(string key) => _values.Read(key, 0f).AsFloat();

    public void SetFloatValue(string key, float value) => _values[key] = value;

    public void IncrementFloat(string key, float increment) => SetFloatValue(key, FloatForKey(key) + increment);

    /// <summary>Moves a value to another key, if there is one to move.</summary>
    public void ReplaceKey(string oldKey, string newKey)
    {
        if (_values.Remove(oldKey, out var value))
        {
            _values[newKey] = value;
        }
    }

    public string GetStringValueForKey(string key) => _stringValues.Read(key, "").ToString();

    public void SetStringValueForKey(string key, string value) => _stringValues[key] = value;

    /// <summary>Stores the text unless the key already has one.</summary>
    public void ChangeLevel(string key, string value) => _stringValues.TryAdd(key, value);

    /// <summary>Adds a day to a history like "120/95/210", which holds a week: the oldest day makes room.</summary>
    public void AppendUpgradeString(string key, string append)
    {
        var history = GetStringValueForKey(key);
        var days = history.Length == 0 ? [] : history.Split('/');
        SetStringValueForKey(key, string.Join('/', days.Skip(days.Length < HistoryLength ? 0 : 1).Append(append)));
    }

    public bool HasShopItemAlreadyShown(string key) => _shopValues.ContainsKey(key);

    public void ShopItemShown(string key) => _shopValues[key] = 1;

    public int GetAchievementLevel(string key) => _achvValues.Read(key, 0).AsInt();

    public void AchievementComplete(string key) => _achvValues[key] = 1;

    public int GetGuestLevel(string key) => _guestValues.Read(key, 0).AsInt();

    public void SetGuestLevel(string key, int level) => _guestValues[key] = level;

    /// <summary>Gives the guest to the player, or one more level up to the highest.</summary>
    public void RaiseGuestLevel(string key) =>
        SetGuestLevel(key, Math.Clamp(GetGuestLevel(key) + 1, 1, Balance.guestMaxLevel));

    public int GetCurrentVenue() => LevelForKey(SaveKeys.ActiveVenue);

    public int GetUnlockedVenuesCount() => LevelForKey(SaveKeys.VenuesUnlocked);

    public int GetDaysForVenue(int index) => LevelForKey(SaveKeys.VenueDays(index));

    public int GetDaysForCurrentVenue() => GetDaysForVenue(GetCurrentVenue());

    public int GetAllDaysCompleted() => DaysInFirstVenues(Balance.availableVenues);

    public bool IsNewGameData() => GetCurrentVenue() == 0 && GetDaysForCurrentVenue() == 0;

    /// <summary>
    /// Whether the two records are so alike that the player need not choose between them. Texts, statistics and
    /// achievements are not worth a question, and take no part.
    /// </summary>
    public bool CheckSaveSimilarities(PlayerSaveData other)
    {
        var coins = CurrentCoins == other.CurrentCoins;
        var gems = CurrentGems == other.CurrentGems;
        var days = GetAllDaysCompleted() == other.GetAllDaysCompleted();
        var floats = Balance.FloatHashtableEqual(_values, other._values);
        var ints = Balance.IntHashtableEqual(_guestValues, other._guestValues);
        Log.Info($"Saved user data comparison coinsCheck {coins}, gemsCheck {gems}, daysCheck {days}, "
            + $"floatsCheck {floats}, intsCheck {ints}");
        return coins && gems && days && floats && ints;
    }

    internal int DaysInFirstVenues(int count) => Enumerable.Range(0, Math.Max(count, 0)).Sum(GetDaysForVenue);
}
