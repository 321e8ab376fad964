namespace Brewtide.Engine;

/// <summary>The game's chance, which follows the run's seed.</summary>
public static class Chance
{
    private static readonly PerRun<Dice> Rules = new(() => new Dice(Runtime.Current.Options.Seed));
    private static readonly PerRun<Dice> Looks = new(() => new Dice(Runtime.Current.Options.Seed ^ 0x5EED));

    /// <summary>For what only changes the picture or the sound, so that it never changes how a seed plays.</summary>
    public static Dice Decoration => Looks.Value;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Rules.Value.Value;

    /// <inheritdoc cref="Dice.InCircle"/>
    public static Vector2 InCircle => Rules.Value.InCircle;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Value.Range(min, max);

    public static float Range(float min, float max) => Rules.Value.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Rules.Value.Pick(items);
}
