namespace Brewtide.Data;

/// <summary>The art of the mixing cups, and the marks that pair each with its place on the rack.</summary>
public sealed class MixingCupList
{
    public required List<MixingCupData> mixingCups;
    public required MixingCupData mixingCup;
    public required TableSymbolAsset[] tableSymbols;
    public required CupSymbolAsset[] cupSymbols;

    public MixingCupData MixingCupAsset() => mixingCup;

    public TableSymbolAsset GetTableSymbol(int index) => tableSymbols[index];

    public CupSymbolAsset GetCupSymbol(int index) => cupSymbols[index];

    public MixingCupData? DataForLevel(int level) => mixingCups.ElementAtOrDefault(level - 1);
}
