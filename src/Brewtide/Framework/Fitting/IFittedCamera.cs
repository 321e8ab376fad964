namespace Brewtide.Framework;

/// <summary>Either library's aspect fitter. Both offer the measures of <see cref="FittedCameraMeasures"/>.</summary>
public interface IFittedCamera
{
    FittedArea Area { get; }
}
