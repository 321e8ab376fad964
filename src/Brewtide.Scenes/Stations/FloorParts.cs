using Brewtide.Stations;
using Vexlore.Touch;

namespace Brewtide.Scenes;

/// <summary>What the stations' templates are made of. Each part comes on a node of its own, in world units.</summary>
public static class FloorParts
{
    private const int DialOrder = 298;

    private static readonly Color GlowColor = Color.Hex("FFE27A");

    public static Node Spot(string name, float x = 0, float y = 0) => new(name) { LocalPosition = new Vector3(x, y, 0) };

    /// <summary>A renderer whose picture the station chooses, unless one is named here.</summary>
    public static SpriteRenderer Picture(string name, int order = 0, float x = 0, float y = 0, string? sprite = null) =>
        Spot(name, x, y)
            .Add(new SpriteRenderer { SortingOrder = order, Sprite = sprite is null ? null : Art.Sprite(sprite) });

    /// <summary>A picture in a potion's colour, which takes its patterns in colour-blind mode.</summary>
    public static SpriteRenderer PotionPicture(string name, int order = 0) =>
        Spot(name).Add(new SpriteRenderer { SortingOrder = order, Material = new Material(Shaders.Patterned) });

    public static MeshRenderer Stream(int order = 0, float x = 0, float y = 0) =>
        Spot("Stream", x, y).Add(new MeshRenderer
        {
            SortingOrder = order,
            Material = new Material(Shaders.Stream) { MainTexture = Art.Texture("pour_stream") },
        });

    public static ParticleSystem Particles(string effect, int order = 0, float x = 0, float y = 0, bool plays = false)
    {
        var particles = Effects.Build(effect, order);
        (particles.Node.LocalPosition, particles.PlaysOnEnable) = (new Vector3(x, y, 0), plays);
        return particles;
    }

    /// <summary>Squashes the parts about a point at this height, which should be where they stand.</summary>
    public static JellyBouncer Jelly(float footY, params ReadOnlySpan<NodePart> parts) =>
        Spot("Jelly", 0, footY).With(footY == 0 ? parts : [Spot("Art", 0, -footY).With(parts)]).Add(new JellyBouncer());

    public static BoxCollider Area(float width, float height, float offsetY = 0, bool takesDrops = false) =>
        new() { Size = new Vector2(width, height), Offset = new Vector2(0, offsetY), IsTrigger = takesDrops };

    /// <summary>A thing that goes back to its place when it is dropped on nothing.</summary>
    public static Draggable Carried(string category, float gripY = 0) =>
        new() { category = category, returnToOriginalPosition = true, grip = new Vector3(0, gripY, 0) };

    /// <summary>Lets the picture trail behind the draggable whenever that jumps.</summary>
    public static Node Gliding(Draggable draggable, params ReadOnlySpan<NodePart> parts) =>
        Spot("Glide").With(new Glide { follows = draggable }).With(parts);

    /// <summary>The light that shows where a carried thing can go.</summary>
    public static Node Glow(DropArea area, int order, float width, float height, float y = 0, float strength = 1)
    {
        var glow = new SpriteRenderer("fx_glow", order)
        {
            Size = new Vector2(width, height),
            Color = GlowColor * Color.Grey(strength),
            Material = new Material(Shaders.Additive),
        };
        return Spot("Glow", 0, y).With(glow, new DropGlow { area = area, glow = glow });
    }

    public static Dial Clockface(float x, float y)
    {
        var face = Picture("Face", DialOrder, sprite: "dial_face");
        face.Material = new Material(Shaders.Cooldown).SetFloat("_Radial", 1);
        face.Node.With(Picture("Rim", DialOrder + 1, sprite: "dial_rim"));
        return Spot("Dial", x, y).With(face).Add(new Dial { face = face });
    }

    /// <summary>The prompt of an empty station, which bobs a little above this height.</summary>
    public static Refiller RefillPrompt(int order, float y, float scale = 1)
    {
        var icon = Picture("Icon", y: 0.242f);
        var banner = Picture("Banner");
        banner.Node.With(icon).LocalScale = new Vector3(scale);
        return Spot("Refiller", 0, y).With(banner).Add(new Refiller
        {
            indicator = banner,
            indicatorIcon = icon,
            textPrefab = RefillText,
            bounceDestination = new Vector3(0, 0.04f, 0),
            sortOrder = order,
        });
    }

    [Template]
    private static Node RefillText() => Ui.WorldCanvas(
        "RefillText", 0, Ui.Text("", Styles.Body.Light() with { LineHeight = 1.05f }).Sized(67, 34));
}
