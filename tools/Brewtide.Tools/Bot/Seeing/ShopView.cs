using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// The shop at one glance: all that the bot's plans may rest on. A colour is a fill's value, and 0 is none.
/// The nodes are only there to be pointed at.
/// </summary>
internal sealed record ShopView
{
    /// <summary>The seated customers, the least patient first.</summary>
    public required IReadOnlyList<Seat> Seats { get; init; }

    /// <summary>The mixing cups that are not being poured or washed.</summary>
    public required IReadOnlyList<MixingCup> Cups { get; init; }

    /// <summary>A cup is being poured or washed, and an empty one will soon be in its place.</summary>
    public required bool CupIsComing { get; init; }

    public required IReadOnlyList<Tank> Tanks { get; init; }

    /// <summary>The colours in the recipe book.</summary>
    public required IReadOnlyList<short> Recipes { get; init; }

    /// <summary>The jars, sacks, bags and rune stones.</summary>
    public required IReadOnlyList<Supply> Supplies { get; init; }

    public required IReadOnlyList<GrillColumn> Grill { get; init; }

    public required IReadOnlyList<Mould> Moulds { get; init; }

    /// <summary>Empty tanks and jars that ask to be tapped.</summary>
    public required IReadOnlyList<Node> Empties { get; init; }

    public required IReadOnlyList<Node> Payments { get; init; }

    public required IReadOnlyList<Node> Drops { get; init; }

    public required IReadOnlyList<Node> Pests { get; init; }

    /// <summary>How many thieves have been chased off today; none where no thief comes.</summary>
    public required int? ThievesChased { get; init; }

    /// <summary>The scroll, while it is ready.</summary>
    public required Node? Scroll { get; init; }

    public required bool ScrollTranslates { get; init; }

    public required Node Basin { get; init; }

    public required Node? Bin { get; init; }

    /// <param name="Patience">How full the bar is.</param>
    /// <param name="Orders">The pictures in the bubbles; none while they cannot be read.</param>
    public sealed record Seat(
        Node Lap, float Patience, bool IsReadable, IReadOnlyList<OrderData> Orders, IReadOnlyList<Glass> Glasses);

    /// <summary>A serving cup, with the layers that are queueing for it counted in.</summary>
    public sealed record Glass(Node Node, CupData Drink, bool IsAtRest);

    /// <param name="Colour">What it holds, with whatever is running into it.</param>
    public sealed record MixingCup(Node Node, int Colour, bool IsOnRack);

    public sealed record Tank(Node Tap, int Colour, bool IsReady);

    public sealed record Supply(Node Node, string Key, bool IsReady);

    public sealed record GrillColumn(Node Button, string Key, bool HasRoom, IReadOnlyList<Dish> Dishes);

    public sealed record Dish(Node Node, SnackData Snack, bool IsCooked);

    /// <param name="Colour">Of the batter, or of the cake once there is one.</param>
    public sealed record Mould(Node Node, string Key, int Colour, Node? Cake);
}
