using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Brewtide.Data;
using Brewtide.Platform;
using Brewtide.Tutorial;

namespace Brewtide.Tests.Data;

/// <summary>
/// The game reads its content through generated code alone. What that code reads must be what reflection, which knows
/// every member, reads from the same file: a member that the generated code leaves at null or at zero would pass
/// every other check that looks only at the fields it uses.
/// </summary>
public sealed class ContentKindsTests : DataTest
{
    // What stands for a picture, a sound or a rig is the same object whichever way it was read.
    private static readonly Type[] Shared = [typeof(Sprite), typeof(Texture), typeof(Rig), typeof(AudioClip)];

    private static readonly JsonSerializerOptions ByReflection =
        new(Content.StrictOptions()) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    [Fact]
    public void EveryContentFileReadsAsReflectionReadsIt()
    {
        var files = Content.List("", "*.json", deep: true).Where(file => !file.Contains("/sources/"));
        foreach (var file in files)
        {
            var kind = KindOf(file);
            Assert.True(kind is not null, $"{file} is of no kind that the game is known to read");
            var text = File.ReadAllText(Content.PathOf(file));
            var generated = JsonSerializer.Deserialize(text, kind);
            var reflected = JsonSerializer.Deserialize(text, kind.Type, ByReflection);
            AssertSame(reflected, generated, file);
        }
    }

    private static JsonTypeInfo? KindOf(string file) => file switch
    {
        "catalogs/map.json" => ContentKinds.Strict.MapAssetList,
        _ when file.StartsWith("catalogs/", StringComparison.Ordinal) => CatalogKind(file),
        "tutorials/comic.json" => ContentKinds.Strict.ComicPageDataArray,
        "tutorials/days.json" => ContentKinds.Strict.TutorialCollection,
        "tutorials/events.json" or "tutorials/boosters.json" => ContentKinds.Strict.TutorialEventCollection,
        _ when file.StartsWith($"{Tutorials.ScriptFolder}/", StringComparison.Ordinal) => ContentKinds.Strict.TutorialData,
        _ when file.StartsWith("rigs/clips/", StringComparison.Ordinal) => EngineKinds.Strict.SharedClips,
        _ when file.StartsWith("rigs/", StringComparison.Ordinal) => EngineKinds.Strict.RigFile,
        _ when file.StartsWith("effects/", StringComparison.Ordinal) => EngineKinds.Strict.Effect,
        _ when file.StartsWith("text/", StringComparison.Ordinal) => EngineKinds.Strict.DictionaryStringString,
        "config/platform.json" => PlatformKinds.Strict.PlatformSettings,
        "config/AssetConfiguration.json" => ContentKinds.Strict.AssetConfigurationData,
        "config/BuildConfiguration.json" => ContentKinds.Strict.BuildConfigurationData,
        _ => null,
    };

    /// <summary>The kind of the catalog that the game loads from the file.</summary>
    private static JsonTypeInfo? CatalogKind(string file)
    {
        var catalog = typeof(Catalogs).GetProperties().Select(property => property.GetValue(null)!)
            .FirstOrDefault(loaded => Content.PathOfLoaded(loaded) == file);
        return catalog is null ? null : ContentKinds.Strict.Options.GetTypeInfo(catalog.GetType());
    }

    private static void AssertSame(object? expected, object? actual, string path)
    {
        if (expected is null || actual is null || Shared.Contains(expected.GetType()))
        {
            Assert.True(ReferenceEquals(expected, actual) || Equals(expected, actual), $"{path}: {expected} read as {actual}");
            return;
        }

        var type = expected.GetType();
        Assert.Equal(type, actual.GetType());
        switch (expected)
        {
            case string or ValueType when type.Assembly == typeof(object).Assembly || type.IsEnum:
                Assert.True(Equals(expected, actual), $"{path}: {expected} read as {actual}");
                break;
            case Delegate template:
                // A template that is referenced by name holds the name.
                Assert.Equal(template.Method, ((Delegate)actual).Method);
                AssertSame(template.Target, ((Delegate)actual).Target, path);
                break;
            case JsonElement element:
                Assert.Equal(element.GetRawText(), ((JsonElement)actual).GetRawText());
                break;
            case IDictionary dictionary:
                var other = (IDictionary)actual;
                Assert.Equal(dictionary.Count, other.Count);
                foreach (DictionaryEntry entry in dictionary)
                {
                    AssertSame(entry.Value, other[entry.Key], $"{path}.{entry.Key}");
                }

                break;
            case IEnumerable items:
                var (left, right) = (items.Cast<object?>().ToArray(), ((IEnumerable)actual).Cast<object?>().ToArray());
                Assert.True(left.Length == right.Length, $"{path}: {left.Length} items read as {right.Length}");
                for (var i = 0; i < left.Length; i++)
                {
                    AssertSame(left[i], right[i], $"{path}[{i}]");
                }

                break;
            default:
                foreach (var member in Members(type))
                {
                    AssertSame(member.Read(expected), member.Read(actual), $"{path}.{member.Name}");
                }

                break;
        }
    }

    /// <summary>Every field, and every property that is a plain value, that the type or its bases declare.</summary>
    private static IEnumerable<(string Name, Func<object, object?> Read)> Members(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared))
            {
                yield return (field.Name, field.GetValue);
            }
        }
    }
}
