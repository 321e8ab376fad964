namespace Brewtide.Data;

/// <summary>How full a station looks.</summary>
public enum FillLevel
{
    Empty = 0,
    NearEmpty = 1,
    Half = 2,
    Full = 3,
    Count = 4,
}
