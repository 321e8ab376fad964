namespace Brewtide.Tools;

/// <summary>The bot's one finger. It takes a person's time over every move, and now and then it slips.</summary>
internal sealed class Hands(Headless game, Skill skill)
{
    /// <summary>The share of a move that goes on reaching for the thing; the rest carries it.</summary>
    private const float ReachShare = 0.45f;

    /// <summary>At the end of a drag the finger rests, so that the place under it can light up.</summary>
    private const int RestFrames = 2;

    private const int PressAndReleaseFrames = 2;

    private readonly Dice dice = new(game.Options.Seed);
    private readonly int frames = Maths.RoundToInt(skill.ActionSeconds / Headless.FrameSeconds) - PressAndReleaseFrames;

    /// <summary>Tries the move. The shop goes on meanwhile, so the thing may be gone before it is reached.</summary>
    /// <returns>Whether the thing was taken, and let go of where it was meant to go.</returns>
    public bool Make(Move move)
    {
        var reach = move.Target is null ? frames : (int)(frames * ReachShare);
        game.Step(reach);
        if (Aim.At(move.Thing) is not { IsClear: true } aim)
        {
            return false;
        }

        game.PressAt(aim.Point);
        var isMeant = true;
        if (move.Target is not null)
        {
            (var to, isMeant) = Destination(move, aim.Point);
            Carry(aim.Point, to, frames - reach - RestFrames);
        }

        game.Release();
        return isMeant;
    }

    /// <summary>A slip takes the thing to a place that looks alike, or lets go of it too soon.</summary>
    private (Vector2 Point, bool IsMeant) Destination(Move move, Vector2 from)
    {
        if (!move.Target.IsAlive())
        {
            return (from, false);
        }

        var meant = Aim.MiddleOf(move.Target);
        if (dice.Value >= skill.SlipChance)
        {
            return (meant, true);
        }

        var others = move.Lookalikes.Where(place => place != move.Target && place.IsAlive()).ToList();
        return (others.Count > 0 ? Aim.MiddleOf(dice.Pick(others)) : Vector2.Lerp(from, meant, 0.3f), false);
    }

    private void Carry(Vector2 from, Vector2 to, int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            game.Slide(Vector2.Lerp(from, to, step / (float)steps));
        }

        game.Step(RestFrames);
    }
}
