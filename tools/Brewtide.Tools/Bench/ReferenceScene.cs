using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary>
/// What both <see cref="EngineScene"/> and <see cref="DirectScene"/> show. Lengths are pixels, from the screen's
/// middle with y up.
/// </summary>
internal static class ReferenceScene
{
    public const string Background = "preview_backdrop";
    public const string Spark = "fx_sparkle";
    public const int SpritesOfAKind = 60;
    public const float SpriteSide = 72;
    public const int Sparks = 200;
    public const float SparkSide = 36;
    public const float SparkSpeed = 60;
    public const float SparkSeconds = 2;
    public const float TextSize = 28;

    public static readonly PixelSize Size = new(1280, 720);
    public static readonly Color Ink = Color.Hex("3A1F35");
    public static readonly string[] Kinds = ["icon_flask", "icon_coin", "icon_gem", "icon_star", "icon_heart"];

    public static Vector2 Area => new(Size.Width, Size.Height);

    public static IEnumerable<(string Text, Vector2 Place)> Labels => Enumerable.Range(0, 40)
        .Select(i => ($"Potion {i + 1}", Area * new Vector2(((i % 8) - 3.5f) / 8, ((i / 8) - 2) / 5f)));

    /// <summary>An even scatter over the screen, by the plastic number.</summary>
    public static Vector2 Place(int index) =>
        Area * new Vector2((index * 0.7548777f % 1) - 0.5f, (index * 0.5698403f % 1) - 0.5f);

    public static float Degrees(int index, float seconds) => (index * 37) + (seconds * (40 + (index % 50)));
}
