namespace Brewtide.Meta;

/// <summary>The three layers of a cup in the recipe book.</summary>
public sealed class RecipeCup : Component
{
    public required Image cupBack;
    public required Image cupFill;
    public required Image cupFront;

    public Material? FillMaterial
    {
        get => cupFill.Material;
        set => cupFill.Material = value;
    }
}
