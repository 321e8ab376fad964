using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>Colour-blind mode, in which each base colour in a potion also shows as a pattern.</summary>
public static class ColorBlindSettings
{
    private const string OnKeyword = Shaders.PatternsKeyword;
    private const string OffKeyword = "COLOR_BLIND_OFF";
    private const int Overlays = 3;

    public static bool IsOn => Shader.IsKeywordEnabled(OnKeyword);

    public static void EnableBlindMode()
    {
        Shader.EnableKeyword(OnKeyword);
        Shader.DisableKeyword(OffKeyword);
    }

    public static void DisableBlindMode()
    {
        Shader.EnableKeyword(OffKeyword);
        Shader.DisableKeyword(OnKeyword);
    }

    public static float PixelLuminance(Color color) => (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B);

    /// <summary>Lays the patterns over a material: light on a dark colour, dark on a light one.</summary>
    public static void AddColorTexturesToMaterial(
        Material material, List<Texture> textures, Vector2 tiling, float pixelLuminance)
    {
        if (textures.Count == 0)
        {
            return;
        }

        for (var k = 1; k <= Overlays; k++)
        {
            material.SetFloat($"_BoolOverlay{k}", k <= textures.Count ? 1 : 0);
            if (k <= textures.Count)
            {
                material.SetTexture($"_OverlayTex{k}", textures[k - 1]);
            }
        }

        material.SetVector("_OverlayTexTiling", new Vector4(tiling, 0, 0));
        material.SetColor("_OverlayColor", pixelLuminance < 0.5f ? Color.White : Color.Black);
    }

    /// <summary>Lays a fill's patterns over a material that shows its body, unless another colour is named.</summary>
    public static void AddPatterns(this Material material, Fill fill, Vector2 tiling, Color? over = null) =>
        AddColorTexturesToMaterial(
            material, Catalogs.Potions.TexturesForFillValue(fill.fillValue),
            tiling, PixelLuminance(over ?? fill.primary));
}
