using Brewtide.Data;

namespace Brewtide.Day;

/// <summary>An order for bodies of one kind.</summary>
public sealed record CustomerRecyclerData(int spawnCount, CustomerPreset preset);
