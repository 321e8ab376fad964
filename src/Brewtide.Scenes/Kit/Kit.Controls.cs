namespace Brewtide.Scenes;

// Tabs, switches, sliders, fields and lists.
public static partial class Kit
{
    private const float ScrollBarWidth = 16;
    private const float WellBorder = 3;

    /// <summary>Tabs side by side, of which the first is on. Stand them on a well's upper edge.</summary>
    public static Node Tabs(params Node[] tabs)
    {
        var group = new ToggleGroup();
        Array.ForEach(tabs, tab => tab.Require<Toggle>().Group = group);
        tabs[0].Require<Toggle>().SetWithoutNotice(true);
        return Ui.Row(2, tabs).Named("Tabs");
    }

    /// <summary>A <see cref="Toggle"/> that stands tall while it is on.</summary>
    public static Node Tab(string name, string key, string? icon = null, float width = 170)
    {
        var on = Panel("tab_on", ButtonRow(Lettering(key, Styles.Name.Outlined(24), icon, 38), new(14, 6, 14, 8)));
        var off = Panel("tab_off", ButtonRow(Lettering(key, Styles.Name.Light(), icon, 30), new(14, 4, 14, 6)));
        return TwoLooks(name, on.Stretched(), off.Stretched(0, 9, 0, 0)).Sized(width, 54);
    }

    /// <summary>A <see cref="Toggle"/> that looks like a switch; its looks are named "On" and "Off".</summary>
    public static Node Switch(string name) => TwoLooks(name, Ui.Image("toggle_on"), Ui.Image("toggle_off")).Sized(88, 46);

    public static Node Checkbox(string name) =>
        TwoLooks(name, Ui.Image("checkbox_on"), Ui.Image("checkbox_off")).Sized(48, 48);

    /// <summary>A <see cref="Engine.Slider"/> from 0 to 1.</summary>
    public static Node Slider(string name, float width = 260) =>
        Ui.Box(
            name,
            Ui.Image("slider_track").FullWidth(),
            Ui.Box(
                "Travel",
                Ui.Image("slider_fill").FullWidth(-13, 0).Out(out Box fill),
                Ui.Image("slider_knob").Named("Knob").Out(out Image knob)).FullWidth(20))
        .Sized(width, 48)
        .With(new Slider { Knob = knob.Box, Fill = fill, Target = knob });

    /// <summary>A <see cref="Engine.Dropdown"/>. Its entries are named after their texts.</summary>
    public static Node Dropdown(string name, float width = 260) =>
        Panel(
            "dropdown_box",
            Ui.Label("", Styles.Name.Left()).Stretched(Margin, 4, 46, 9).Out(out Label caption),
            Ui.Image("dropdown_arrow").Centered(Anchor.Right, 27, 2))
        .Named(name).Sized(width, 52).Out(out Image box)
        .Clicking(new Dropdown
        {
            Caption = caption,
            Target = box,
            ListTemplate = DropdownList,
            EntryTemplate = DropdownEntry,
        });

    /// <summary>One entry of a drop-down, for those that add to it.</summary>
    public static Node DropdownEntry()
    {
        var mark = Ui.Image("panel_round", Palette.Teal.WithAlpha(0.35f)).Stretched();
        var text = Ui.Label("", Styles.Name.Left()).Stretched(new Margins(12, 2));
        var entry = Ui.Box("Entry", Ui.Image("panel_round", Palette.Gold).Stretched().Out(out Image glow), mark, text);
        var tints = new ControlTints
        {
            Normal = Color.White.WithAlpha(0),
            Hovered = Color.White.WithAlpha(0.3f),
            Pressed = Color.White,
        };
        return entry.Tall(42).Clicking(new Toggle { OnLook = mark, Target = glow, Tints = tints });
    }

    /// <summary>A <see cref="Engine.TextField"/> that shows a hint while it is empty.</summary>
    public static Node TextField(string name, string hintKey, float width = 360)
    {
        var hint = Ui.Text(hintKey, Styles.LargeBody.Left())
            .Colored(Palette.Cocoa.WithAlpha(0.5f)).Stretched(new Margins(20, 4));
        var label = new Label { Style = Styles.Name.Left(), ReadsTags = false };
        var line = Ui.Row(1, Ui.Box("Typed").With(label), Ui.Fill(Palette.Ink).Sized(2, 26).Out(out Image caret));
        return Panel("input_field", hint, line.Aligned(Anchor.Left).Stretched(new Margins(Margin, 4)))
            .Named(name).Sized(width, 52)
            .With(new TextField { Label = label, Caret = caret, Hint = hint });
    }

    /// <summary>A well in which rows scroll up and down. They are children of a column named "Rows".</summary>
    public static Node ScrollList(string name, params Node[] rows) =>
        ScrollWell(Ui.Scroll(name, Axis.Vertical, Ui.Column(0, rows).Named("Rows").Filled().Padded(Gap)));

    /// <summary>A well round a view from <see cref="Ui.Scroll"/> or <see cref="Ui.List"/>, with its scroll bar.</summary>
    public static Node ScrollWell(Node view) =>
        Well().Named(view.Name + " well").With(Scrolling(view).Stretched(WellBorder));

    /// <summary>A view from <see cref="Ui.Scroll"/> or <see cref="Ui.List"/> with a scroll bar beside or under it.</summary>
    public static Node Scrolling(Node view)
    {
        const float Lane = ScrollBarWidth + 5;
        var scroll = view.Require<ScrollView>();
        var suffix = scroll.Vertical ? "" : "_horizontal";
        var thumb = Ui.Image("scroll_thumb" + suffix).Sized(ScrollBarWidth, ScrollBarWidth);
        var bar = Panel("scroll_track" + suffix, thumb).Named("Scroll bar").With(new ScrollBar
        {
            View = scroll,
            Direction = scroll.Vertical ? Axis.Vertical : Axis.Horizontal,
            Thumb = thumb.Box(),
        });
        return scroll.Vertical
            ? Ui.Box("Scrolling", view.Stretched(0, 0, Lane, 0), bar.Pinned(Anchor.Right, 5).FullHeight(10))
            : Ui.Box("Scrolling", view.Stretched(0, 0, 0, Lane), bar.Pinned(Anchor.Bottom, 0, 5).FullWidth(10));
    }

    private static Node DropdownList() =>
        Panel("dropdown_list", Scrolling(Ui.Scroll("Entries", Axis.Vertical, Ui.Column(0).Filled())).Stretched(Gap, 10, 4, 12))
            .Tall(340).Blocking();

    private static Node TwoLooks(string name, Node on, Node off) =>
        Ui.Box(name, off.Named("Off"), on.Named("On")).Clicking(new Toggle { OnLook = on, OffLook = off });
}
