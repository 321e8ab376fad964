using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>The boosters as other screens show them.</summary>
public static class BoosterTemplates
{
    /// <summary>A tile with a <see cref="BoosterIcon"/>.</summary>
    public static Node Icon(float size = 76) =>
        Tile(size, out var icon, out var padlock).Out(out Image tile).With(new BoosterIcon
        {
            _icon = icon,
            _iconRoot = icon.Node,
            _lockRoot = padlock.Node,
            _imageList = [tile, icon, padlock],
        });

    private static Node Tile(float size, out Image icon, out Image padlock) =>
        Kit.Tile(null, size: size).Out("Icon", out icon).With(Ui.Icon("icon_lock", size * 0.6f).Hidden().Out(out padlock));
}
