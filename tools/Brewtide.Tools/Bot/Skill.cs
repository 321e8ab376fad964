namespace Brewtide.Tools;

/// <summary>How good a player the bot is.</summary>
/// <param name="ActionSeconds">What a tap or a drag takes, with reaching for it.</param>
/// <param name="SlipChance">The share of drags that end in the wrong place.</param>
public sealed record Skill(string Name, float ActionSeconds, float SlipChance)
{
    public static readonly Skill Casual = new("casual", 0.8f, 0.05f);
    public static readonly Skill Expert = new("expert", 0.35f, 0);

    public static IReadOnlyList<Skill> All => [Casual, Expert];
}
