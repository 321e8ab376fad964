/*
 * Makes the booster tiles and rows that other screens place: a bare icon, a row to choose from,
 * and the pause panel with its question. Icon, Choice and Indicator start from the private Tile, a
 * picture under a hidden padlock. Choice and Indicator add a Marks for tick, plus and count, then
 * hand all these nodes to the component that stands for the booster. Described lays out the row
 * that Choice shares with the booster list.
 */
using Brewtide.Constants;
using Brewtide.Meta;
using Vexlore.UI;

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

    /// <summary>A row of the venue screen, named after its booster.</summary>
    public static BoosterItem Choice(BoosterEnum booster)
    {
        // Every row needs its own Marks, because the nodes inside are made once per instance.
        var marks = new Marks();
        var row = Described(Tile(64, out var icon, out var padlock), 310, out var name, out var description)
            .Named(booster.ToString()).With(marks.Node.Centered(Anchor.Right, 44, 2)).Tappable();
        // The item gets the row's own sprite as its background, with a pair of colours each for
        // background and text, one for selected and one for unselected.
        var item = row.Add(new BoosterItem
        {
            _name = name,
            _description = description,
            _icon = icon,
            _quantity = marks.Count,
            _iconRoot = icon.Node,
            _lockRoot = padlock.Node,
            _checkRoot = marks.Check,
            _plusRoot = marks.Plus,
            _quantityRoot = marks.Stock,
            _background = row.Require<Image>(),
            _selectedBgColor = Color.Hex("CDF7A8"),
            _unselectedBgColor = Color.White,
            _selectedTextColor = Palette.Forest,
            _unselectedTextColor = Palette.Cocoa,
        });
        row.OnClick(item.DidPressBoosterItem);
        return item;
    }

    /// <summary>Fills a box of the pause screen, 400 x 160. Its question goes over the whole screen.</summary>
    public static Node PausePanel(Frame frame, out Node question)
    {
        // ToList keeps one set of indicators, as both the panel and the row below read it. A query
        // left lazy would build a second set for the row.
        var buttons = Enum.GetValues<BoosterEnum>().Select(Indicator).ToList();
        var no = Kit.Button("KeepBooster", "BoostFrame.No", Hue.Red);
        var yes = Kit.Button("UseBooster", "BoostFrame.Yes");
        var message = Ui.Text("Booster.UseNow", Styles.LargeBody);
        var dialog = Kit.Pictured("", Ui.Icon(null, 150).Out(out Image picture), message, no, yes)
            .Out("Title", out LocalizedLabel title);
        // The overlay has its own dimmer and starts hidden. It is not added to the panel here: the
        // caller must place it, high enough to cover the whole screen.
        question = Kit.Overlay("UseBoosterQuestion", dialog);
        // The confirm text is the title on the ribbon, which changes with the booster; the message
        // under it is fixed.
        var panel = new PauseBoosterPanel
        {
            _pauseFrame = frame,
            _boosterButtons = buttons,
            _purchaseModalPrefab = PriceTemplates.NotEnough,
            _useBoosterConfirmModal = question,
            _useBoosterConfirmText = title,
            _useBoosterConfirmIcon = picture,
        };
        no.OnClick(panel.DidPressUseBoosterNo);
        yes.OnClick(panel.DidPressUseBoosterYes);
        // Each button passes its place in the list, which follows the order of the enum's values:
        // the third one calls DidPressBooster(2). The panel finds the same button at that index of
        // _boosterButtons, so list and row must keep one order.
        return Kit.Well(
            Ui.Text("Booster.Title", Styles.Name).Placed(60, 8, 280, 32),
            Kit.SpriteButton("BoosterInfo", "button_info").Centered(Anchor.TopRight, 28, 26).OnClick(panel.DidPressInfo),
            Ui.Row(12).Pinned(Anchor.Bottom, 0, 24)
                .With(buttons.Select((button, index) => button.Node.OnClick(() => panel.DidPressBooster(index)))))
            .Named("Boosters").With(panel);
    }

    /// <summary>A row with a tile, and beside it a name over a description.</summary>
    internal static Node Described(Node tile, float textWidth, out LocalizedLabel name, out LocalizedLabel description) =>
        Kit.Row(
            "Booster",
            "row_plain",
            tile.Pinned(Anchor.Left, 10, 1),
            Ui.Text("", Styles.Name.Left()).Placed(86, 7, textWidth, 26).Out(out name),
            Ui.Text("", Styles.Body.Left() with { Size = 16, LineHeight = 1.05f })
                .Placed(86, 32, textWidth, 38).Out(out description))
        .Tall(83);

    private static BoosterIndicator Indicator(BoosterEnum booster)
    {
        var marks = new Marks();
        var tile = Tile(82, out var icon, out var padlock);
        var active = Ui.Image("tile_green").Stretched();
        var inactive = Ui.Image("tile_purple").Stretched();
        // Both backgrounds go behind the icon and the padlock. The purple one is moved last and so
        // ends up rearmost, which lets the green one cover it when both are active.
        tile.Add(active).MoveToBack();
        tile.Add(inactive).MoveToBack();
        // The marks are made for a row, so they shrink here: the tick goes from 54 to 43.2 on a
        // tile of 82.
        return tile.Named(booster.ToString()).With(marks.Node.Scaled(0.8f).Centered(Anchor.BottomRight, 14, 4)).Tappable()
            .Add(new BoosterIndicator
            {
                _icon = icon,
                _quantity = marks.Count,
                _iconRoot = icon.Node,
                _lockRoot = padlock.Node,
                _checkRoot = marks.Check,
                _plusRoot = marks.Plus,
                _quantityRoot = marks.Stock,
                _activeBg = active,
                _inactiveBg = inactive,
            });
    }

    /// <summary>
    /// The icon is taken by name because the tile's own sprite is an Image too. The padlock is 0.6
    /// of the tile, 49.2 on one of 82, and stays hidden until a component shows it.
    /// </summary>
    private static Node Tile(float size, out Image icon, out Image padlock) =>
        Kit.Tile(null, size: size).Out("Icon", out icon).With(Ui.Icon("icon_lock", size * 0.6f).Hidden().Out(out padlock));

    /// <summary>A tick, a plus and a count in one place, of which at most one shows.</summary>
    private sealed class Marks
    {
        public Node Check { get; } = Ui.Icon("stamp_done", 54).With(new Motion { Pulse = 0.05f, UsesRealTime = true });

        public Node Plus { get; } = Ui.Image("button_plus");

        /// <summary>
        /// Kit.Tag sets a height of 28, and the later Tall replaces it.
        /// </summary>
        public Node Stock { get; } = Kit.Tag(Ui.Label("", Styles.Name.Light())).Tall(34);

        /// <summary>
        /// The label is searched for on each read, inactive nodes included, so it is found even
        /// while the count is put away.
        /// </summary>
        public Label Count => Stock.GetInChildren<Label>(includeInactive: true)!;

        /// <summary>
        /// The box is made on the first read and kept, so the parts join one parent only. All three
        /// start active: showing at most one is up to the component that gets them.
        /// </summary>
        public Node Node => field ??= Ui.Box("Marks", Check, Plus, Stock);
    }
}
