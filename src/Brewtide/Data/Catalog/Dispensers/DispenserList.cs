using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The colour dispensers: their numbers by slot, their save keys, and their art.</summary>
public sealed class DispenserList : IJsonOnDeserialized
{
    public required DispenserBlueprint blueprint;

    /// <summary>By slot on the floor.</summary>
    public required DispenserParameterBlueprint[] dispensers;

    public required DispenserKeys[] dispenserKeys;

    private Dictionary<string, DispenserKeys> dispenserKeyTable = [];

    public DispenserKeys? GetDispenserKeys(string key) => dispenserKeyTable.GetValueOrDefault(key);

    public DispenserParameterBlueprint BlueprintForIndex(int index) => dispensers[index];

    public DispenserDetail DispenserDetailForLevel(DispenserLevelList levels) => blueprint.DetailForLevel(levels);

    void IJsonOnDeserialized.OnDeserialized() => dispenserKeyTable = dispenserKeys.IndexBy(keys => keys.dispenserKey);
}
