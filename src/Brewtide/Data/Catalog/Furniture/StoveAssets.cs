/*
 * Groups the art of the stove, with one set of pans per shape and a particle template picked by
 * stove type.
 */
namespace Brewtide.Data;

/// <summary>The stove, and its pans of each shape.</summary>
public sealed class StoveAssets
{
    public required StoveAsset stoveAsset;
    public required StoveSlotAsset circleStoveAsset;
    public required StoveSlotAsset triangleStoveAsset;
    public required StoveSlotAsset squareStoveAsset;

    /// <summary>By <see cref="StoveType"/>.</summary>
    public required Template[] cookParticles;

    public StoveAsset GetStoveAsset() => stoveAsset;

    public StoveSlotAsset GetCircleStoveAsset() => circleStoveAsset;

    public StoveSlotAsset GetTriangleStoveAsset() => triangleStoveAsset;

    public StoveSlotAsset GetSquareStoveAsset() => squareStoveAsset;

    /// <summary>
    /// The enum's number is the array index, so reordering either one alone gives the wrong
    /// particles, and a type past the end throws.
    /// </summary>
    public Template GetCookParticle(StoveType type) => cookParticles[(int)type];
}
