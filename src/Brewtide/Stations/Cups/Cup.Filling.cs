using Brewtide.Data;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

// The cup's side of a fill. A dispenser calls StartFill, SetFillProgress, Fill and OnFillEnd, in that order.
public sealed partial class Cup
{
    private const float FillingSymbolAlpha = 0.7f;

    private static readonly Vector2 StreamTiling = new(0.1f, 1);

    // The liquid's level in a cup that looks empty, and in a full one.
    public float startPercentage = 0.4f;
    public float endPercentage = 0.9f;

    private float fillProgress;

    public bool ContainsFillKey(short fillKey) => fillData is not null && (fillData.fillValue & fillKey) == fillKey;

    public void StartFill(Fill newFill, float fillRate)
    {
        var mix = MixedWith(newFill);
        if (fillData is { primary: var before })
        {
            StartRoutine(Floor.Over(fillRate, progress => Tint(Color.Lerp(before, mix.primary, progress))));
        }
        else
        {
            Tint(mix.primary);
        }

        TurnUpright(true);
        CupArea.SymbolUpdate(cupIndex, newFill.primary.WithAlpha(FillingSymbolAlpha));
        Liquid.AddPatterns(mix, Vector2.One);
        lineRenderer.OwnMaterial.AddPatterns(mix, StreamTiling);
    }

    /// <summary>The level only ever rises: a second colour changes nothing but the colour.</summary>
    public void SetFillProgress(float progress)
    {
        if (progress > fillProgress)
        {
            fillProgress = progress;
            Liquid.SetFloat(ShaderInputs.Progress, Maths.Lerp(startPercentage, endPercentage, progress));
        }
    }

    public void Fill(Fill newFill) => SetFill(MixedWith(newFill));

    public void SetFill(Fill fill)
    {
        fillData = fill;
        Tint(fill.primary);
        TutorialConditionEvent.Raise($"DID_MIX_COLOR_{fill.fillValue}");
    }

    public void OnFillEnd()
    {
        CupArea.SymbolUpdate(cupIndex, CupArea.IdleSymbolColor);
        bouncer.Bounce();
    }

    /// <summary>What the cup would hold with this added: worth all that went into it.</summary>
    private Fill MixedWith(Fill newFill)
    {
        if (fillData is null)
        {
            return newFill;
        }

        var mix = Catalogs.Potions.FillForKey((short)(fillData.fillValue | newFill.fillValue)).Copy();
        mix.fillPrice = fillData.fillPrice + newFill.fillPrice;
        mix.patienceRefill = fillData.patienceRefill + newFill.patienceRefill;
        mix.discardCost = fillData.discardCost + newFill.discardCost;
        return mix;
    }

    private void Tint(Color color) => Liquid.Color = lineRenderer.OwnMaterial.Color = color;
}
