using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Brewtide.Data;
using Brewtide.Platform;
using Brewtide.Scenes;

namespace Brewtide.Tools;

/// <summary>
/// Which text keys the game can ask for. Many are put together as it runs, so a key counts as used when code or content
/// holds it whole, or when code holds its beginning and the rest is made of names that code or content holds.
/// </summary>
internal sealed partial class KeyUses
{
    private static readonly Assembly[] Code = [typeof(Balance).Assembly, typeof(Game).Assembly, typeof(Services).Assembly];

    private readonly HashSet<string> words;

    public KeyUses()
    {
        var members = Code.SelectMany(code => code.GetTypes()).Where(type => type.IsEnum).SelectMany(Enum.GetNames);
        var content = Content.List("", "*.json", deep: true)
            .Where(file => !file.StartsWith("text/", StringComparison.Ordinal))
            .SelectMany(file => Quoted().Matches(File.ReadAllText(Content.PathOf(file))))
            .Select(match => match.Groups[1].Value);
        words = new([.. Literals, .. members, .. content], StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Every text in the game's code, the fixed pieces of interpolated ones included.</summary>
    public HashSet<string> Literals { get; } = [.. Code.SelectMany(LiteralsOf)];

    public bool Has(string key) => words.Contains(key) || Enumerable.Range(key.IndexOf('.') + 1, key.Length - key.IndexOf('.') - 1)
        .Any(length => Literals.Contains(key[..length]) && IsMadeOfWords(key[length..]));

    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        List<string> literals = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }

    [GeneratedRegex("\"([^\"\\n]*)\"")]
    private static partial Regex Quoted();

    private bool IsMadeOfWords(string text) => text.Length == 0 || Enumerable.Range(1, text.Length).Any(length =>
        IsWord(text[..length]) && IsMadeOfWords(text[length..]));

    /// <summary>Single letters would spell anything.</summary>
    private bool IsWord(string text) => text.Length > 1 ? words.Contains(text) : !char.IsLetter(text[0]);
}
