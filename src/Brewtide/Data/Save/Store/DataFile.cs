namespace Vexlore.Data;

/// <summary>Describes a save slot: where its file is, and which class of record it holds.</summary>
public sealed class DataFile
{
    public required string fileName;
    public string directory = "";
    public required string type;
    public string version = "1";
}
