namespace Brewtide.Engine;

/// <summary>One of several texts, chosen from a list that opens over everything else. The back key closes it.</summary>
public sealed class Dropdown : Button
{
    private const int ListSortingOrder = 30000;
    private const float ListGap = 4;

    private int value;
    private Node? overlay;

    /// <summary>Raised by a choice and by setting <see cref="Value"/>, when that changes it.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>The open list at its greatest height: holds a <see cref="ScrollView"/> for the entries.</summary>
    public required Template ListTemplate { get; init; }

    /// <summary>One entry: a <see cref="Toggle"/>, on when it is the chosen one, with a label.</summary>
    public required Template EntryTemplate { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetWithoutNotice(this.value);
        }
    } = [];

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotice(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public bool IsOpen => overlay is not null;

    public void SetWithoutNotice(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[value] : "";
    }

    public override void OnClick(UiPointerEvent pointer)
    {
        if (IsUsable && !IsOpen && Options.Count > 0)
        {
            Open();
            base.OnClick(pointer);
        }
    }

    public void Close()
    {
        overlay?.SetActive(false);
        DropList();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DropList();
    }

    private void DropList()
    {
        Keys.ReleaseBack(Close);
        overlay?.Destroy();
        overlay = null;
    }

    private void Open()
    {
        Keys.ClaimBack(Close);
        overlay = new Template(Overlay).Instantiate(Node);
        var list = ListTemplate.Instantiate(overlay).Wide(Box.Size.X);
        var scroll = list.GetInChildren<ScrollView>()!;
        var entries = Options.Select((_, index) => AddEntry(scroll.Content.Node, index)).ToList();

        Layout.RebuildNow(overlay);
        var unused = Math.Max(0, scroll.Box.Size.Y - scroll.Content.Size.Y);
        list.Tall(list.Box().Size.Y - unused);
        PlaceList(list);
        Layout.RebuildNow(overlay);
        scroll.Reveal(entries[value]);
    }

    private Node Overlay() =>
        Ui.Box("Open list").Stretched().SortedAt(ListSortingOrder).With(new Dismisser(this));

    private Box AddEntry(Node parent, int index)
    {
        var entry = EntryTemplate.Instantiate(parent);
        entry.Name = Options[index];
        foreach (var label in entry.GetAllInChildren<Label>(includeInactive: true))
        {
            label.Text = Options[index];
        }

        var toggle = entry.GetInChildren<Toggle>()!;
        toggle.IsOn = index == value;
        toggle.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return entry.Box();
    }

    /// <summary>Opens to the side that has more room, and no farther than the canvas reaches.</summary>
    private void PlaceList(Node list)
    {
        var canvas = Canvas.RootOf(Node)!.Box.WorldRect;
        var below = Box.Rect.Min.Y - Box.ToLocal(canvas.Min).Y - 2 * ListGap;
        var above = Box.ToLocal(canvas.Max).Y - Box.Rect.Max.Y - 2 * ListGap;
        var height = list.Box().Size.Y;
        var opensDown = below >= height || below >= above;

        list.Anchored(opensDown ? Anchor.Bottom : Anchor.Top)
            .Pivoted(opensDown ? Anchor.Top : Anchor.Bottom)
            .At(0, opensDown ? -ListGap : ListGap)
            .Tall(Math.Min(height, opensDown ? below : above));
    }

    /// <summary>Closes the list on a click anywhere beside it.</summary>
    private sealed class Dismisser(Dropdown owner) : BoxComponent, IUiPressHandler
    {
        public override bool Catches(Vector2 localPoint) => true;

        public void OnClick(UiPointerEvent pointer) => owner.Close();
    }
}
