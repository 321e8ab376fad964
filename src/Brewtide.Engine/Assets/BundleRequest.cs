namespace Brewtide.Engine;

/// <summary>
/// A bundle on its way. In a run that draws nothing it arrives in the very next frame, so that seeds replay; in one
/// that does, when its pixels are made, unless <see cref="Painter.IsCovered"/>.
/// </summary>
public sealed class BundleRequest : Operation
{
    /// <summary>A bundle of more is a store, such as the interface's kit, from which a scene takes only a few.</summary>
    private const int MostPicturesMadeAhead = 80;

    /// <summary>A queue of requests leaves at most this many frames between one and the next.</summary>
    private const int FramesBetweenRequests = 2;

    private static readonly PerRun<int?> LatestFrame = new();

    private readonly Bundle? bundle;
    private readonly int startFrame = Time.Frame;
    private readonly Stack<VectorArt> awaited = new();

    internal BundleRequest(Bundle? bundle)
    {
        this.bundle = bundle;
        LatestFrame.Value = startFrame;
        foreach (var texture in Painter.IsShown && bundle is not null ? WorthMakingAhead(bundle) : [])
        {
            if (texture.Art!.IsMadeAhead)
            {
                texture.Prepare();
                awaited.Push(texture.Art);
            }
            else
            {
                // Its drawing is readied instead, so that its first pixels in the middle of play read no SVG.
                texture.Art.RequestDrawing();
            }
        }
    }

    public override bool IsDone
    {
        get
        {
            while (awaited.TryPeek(out var art) && !art.IsAwaited)
            {
                awaited.Pop();
            }

            return Time.Frame > startFrame && (awaited.Count == 0 || Painter.IsCovered);
        }
    }

    /// <summary>Null until it is done, and for a bundle that does not exist.</summary>
    public Bundle? Bundle => IsDone ? bundle : null;

    internal static bool AreComingIn => Time.Frame - LatestFrame.Value <= FramesBetweenRequests;

    private static IEnumerable<Texture> WorthMakingAhead(Bundle bundle) =>
        bundle.Textures.Count > MostPicturesMadeAhead ? [] : bundle.Textures;
}
