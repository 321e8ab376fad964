namespace Vexlore.Util;

/// <summary>Marks an enumeration field that authoring tools should offer as a set of check boxes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(string? enumName = null) : Attribute
{
    public readonly string? enumName = enumName;
}
