namespace Brewtide.Stations;

/// <summary>The values of the liquid, stream and cooldown shaders.</summary>
public static class ShaderInputs
{
    public const string Progress = "_Progress";
    public const string UseDiagonal = "_UseDiagonal";
    public const string DiagonalProgress = "_DiagonalProgress";
    public const string TopProgress = "_TopProgress";
    public const string BottomProgress = "_BottomProgress";
    public const string RunTime = "_RunTime";
}
