using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>An action's parameter, or a rule that leads from a condition key to a state.</summary>
public sealed class ActionKeyPair(string key, string value)
{
    /// <summary>The key that addresses every item that a listener controls.</summary>
    public const string All = "ALL";

    public readonly string key = key;
    public string value = value;

    /// <summary>Anything but "True", in any case, is false.</summary>
    public bool AsBool => bool.TryParse(value, out var flag) && flag;

    public int AsInt => StringParse.TryInt(value, out var number) ? number : 0;

    public float AsFloat => StringParse.TryFloat(value, out var number) ? number : 0;

    public bool Addresses(string itemKey) => key == All || key == itemKey;
}
