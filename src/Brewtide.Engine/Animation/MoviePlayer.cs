namespace Brewtide.Engine;

/// <summary>Shows a <see cref="Movie"/> over everything, fitted to the screen on black, and cannot be skipped.</summary>
public sealed class MoviePlayer : Component
{
    private const int BlackOrder = 1_000_000;
    private const int PictureOrder = 2_000_000;

    private readonly Operation playback;
    private readonly float seconds;
    private Lapse? shown;

    private MoviePlayer(Operation playback, float seconds) => (this.playback, this.seconds) = (playback, seconds);

    /// <summary>Yield the result to wait for the end. A missing movie is a failure, and ends at once.</summary>
    public static Operation Play(string fileName)
    {
        var playback = new Operation();
        if (Templates.All.GetValueOrDefault(fileName)?.Build().Get<Movie>() is not { } movie)
        {
            Log.Failure($"There is no movie \"{fileName}\".");
            playback.Complete();
            return playback;
        }

        foreach (var renderer in movie.Node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.SortingOrder += PictureOrder;
        }

        var view = Camera.Main.View;
        var room = view.Size / movie.Size;
        var black = new SpriteRenderer
        {
            Sprite = new Sprite(Texture.White),
            Size = view.Size,
            Color = Color.Black,
            SortingOrder = BlackOrder,
        };
        var frame = new Node("Frame") { LocalScale = new Vector3(Math.Min(room.X, room.Y)) }
            .With(new SpriteMask { Size = movie.Size }, movie);
        Scene.Add(new Node("Movie") { LocalPosition = view.Center.WithZ() }
            .With(black, frame, new MoviePlayer(playback, movie.Seconds)));
        return playback;
    }

    // It counts from its first update, whose frame is already part of the showing.
    protected override void OnUpdate()
    {
        shown ??= Lapse.StartWithThisFrame(seconds, real: true);
        if (shown.Value.IsOver)
        {
            Node.Destroy();
        }
    }

    protected override void OnDestroy() => playback.Complete();
}
