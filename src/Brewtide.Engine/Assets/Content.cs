using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brewtide.Engine;

/// <summary>The game's read-only content folder. Paths in it use "/" and are read strictly.</summary>
public static class Content
{
    private static readonly PerRun<Dictionary<string, object>> Loaded = new(() => []);
    private static readonly ConditionalWeakTable<JsonSerializerContext, JsonSerializerOptions> BoundedOptions = [];

    /// <summary>
    /// Public fields and properties; comments allowed; an unknown or repeated field, and a number out of the bounds that
    /// its field declares, are errors. Each assembly that reads content has a <see cref="JsonSerializerContext"/> of its
    /// kinds of file, read through <see cref="Bounded"/>, so that no kind is read by reflection, and one that is missing
    /// from its context cannot be read at all. The context's own options must let fields in too: its code knows only the
    /// members that they named when it was made.
    /// </summary>
    public static JsonSerializerOptions StrictOptions() => new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new NumbersConverter<Vector2>(2, 2, n => new Vector2(n[0], n[1]), v => [v.X, v.Y]),
            new NumbersConverter<Vector3>(2, 3, n => new Vector3(n[0], n[1], n.ElementAtOrDefault(2)), v => [v.X, v.Y, v.Z]),
            new NumbersConverter<Rect>(4, 4, n => new Rect(n[0], n[1], n[2], n[3])),
            new TextConverter<Color>(Color.Hex, color => color.ToHex()),
            new TextConverter<Template>(Templates.Reference),
            new TextConverter<Sprite>(Art.Require, sprite => sprite.Name),
            new TextConverter<Texture>(name => Art.Require(name).Texture),
            new TextConverter<Rig>(name => RigLibrary.Current.Require(name)),
        },
    };

    /// <summary>
    /// The options that read the kinds of a context made over <see cref="StrictOptions"/> through its generated code, and
    /// hold every record's numbers to the bounds that its fields declare.
    /// </summary>
    public static JsonSerializerOptions Bounded(JsonSerializerContext kinds) =>
        BoundedOptions.GetValue(kinds, static kinds => new(kinds.Options) { TypeInfoResolver = HeldToBounds(kinds) });

    /// <summary>The same reading, with every record's numbers held to the bounds that their fields declare.</summary>
    public static IJsonTypeInfoResolver HeldToBounds(IJsonTypeInfoResolver kinds) => kinds.WithAddedModifier(NumberBounds.Enforce);

    public static string Folder => Runtime.Current.Options.ContentFolder;

    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The paths of a folder's matching files, in the same order on every system.</summary>
    public static string[] List(string folder, string pattern, bool deep = false) =>
        Directory.Exists(PathOf(folder))
            ? [.. Directory
                .EnumerateFiles(PathOf(folder), pattern, deep ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
                .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The run's one copy of a JSON file, read at its first use.</summary>
    public static T Load<T>(string path, JsonTypeInfo<T> kind)
        where T : class
    {
        if (!Loaded.Value.TryGetValue(path, out var data))
        {
            Loaded.Value[path] = data = Read(path, kind);
        }

        return (T)data;
    }

    /// <summary>The file that <see cref="Load"/> read this from.</summary>
    public static string PathOfLoaded(object data) => Loaded.Value.First(entry => entry.Value == data).Key;

    /// <summary>A fresh copy of a JSON file.</summary>
    /// <exception cref="ContentException">Names the file, and the place in it that is wrong.</exception>
    public static T Read<T>(string path, JsonTypeInfo<T> kind)
    {
        try
        {
            using var file = File.OpenRead(PathOf(path));
            var bounded = (JsonTypeInfo<T>)Bounded((JsonSerializerContext)kind.OriginatingResolver!).GetTypeInfo(typeof(T));
            return JsonSerializer.Deserialize(file, bounded) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException exception)
        {
            var reason = exception.Message.Split(" Path: ")[0];
            var place = exception is NumberBounds.OutOfBounds number ? $"{exception.Path}.{number.Field}" : exception.Path;
            throw new ContentException($"{path}, line {exception.LineNumber + 1}, {place}: {reason}", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or ContentException)
        {
            throw new ContentException($"{path}: {exception.Message}", exception);
        }
    }
}
