/*
 * Keeps a slash-separated text and splits it only when an entry is first needed, then reuses the
 * pieces until the text is replaced. The getters turn a single piece into a number on each call,
 * so a malformed number surfaces when its level is read.
 */
using System.Text.Json.Serialization;
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>
/// A value for every level in one text, as in "10/20/35". Reading past its end is a fault of the content, and throws.
/// </summary>
[JsonConverter(typeof(Converter))]
public class UpgradeString(string? sequence = null) : INumberList
{
    private string[] upgradeList = [];
    private string? upgradeSequence = sequence;
    private bool _isDirty = true;

    public string? UpgradeSequence
    {
        get => upgradeSequence;
        set => (upgradeSequence, _isDirty) = (value, true);
    }

    public int Count => Entries.Length;

    protected string[] Entries
    {
        get
        {
            ParseIfDirty();
            return upgradeList;
        }
    }

    IEnumerable<string> INumberList.Entries => HasValue() ? Entries : [];

    public bool HasValue() => !string.IsNullOrEmpty(upgradeSequence);

    /// <summary>
    /// Throws on a null text and leaves the dirty flag set, so the next read throws again instead
    /// of returning stale entries.
    /// </summary>
    public virtual void Parse()
    {
        upgradeList = upgradeSequence?.Split('/') ?? throw new InvalidOperationException("No values are set.");
        _isDirty = false;
    }

    public void ParseIfDirty()
    {
        if (_isDirty)
        {
            Parse();
        }
    }

    /// <summary>
    /// The level is a zero-based index: in "10/20/35", level 0 gives 10 and level 1 gives 20.
    /// </summary>
    public int GetIntForLevel(int level) => StringParse.Int32(Entries[level]);

    public float GetFloatForLevel(int level) => StringParse.Float(Entries[level]);

    public UpgradeString Copy() => new(upgradeSequence);

    public override string ToString() => upgradeSequence ?? "";

    public sealed class Converter() : TextConverter<UpgradeString>(text => new(text), values => values.ToString());
}
