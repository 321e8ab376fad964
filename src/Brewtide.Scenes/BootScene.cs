/*
 * Builds the opening scene from a camera, a sunburst and a tappable badge. The private `Badge`
 * component drives both pictures: a tap sets a countdown, and each update turns that countdown
 * into the badge's height and the clock into the angle of the rays.
 */
namespace Brewtide.Scenes;

/// <summary>The first scene: the game's badge before turning rays. It hops when it is tapped.</summary>
public static class BootScene
{
    [Scene(Game.BootScene)]
    public static IEnumerable<Node> Build()
    {
        var rays = new Node("Rays").With(
            new SpriteRenderer("sunburst") { Size = new Vector2(11), Color = Color.Hex("C3A5EE") });
        var badge = new Node("Badge").With(
            new SpriteRenderer("app_icon", sortingOrder: 1) { Size = new Vector2(2.4f) },
            new BoxCollider { Size = new Vector2(2.4f) },
            new Badge { Rays = rays });
        return [Camera.Build(new Camera { Background = Color.Hex("61449E") }), rays, badge];
    }

    private sealed class Badge : Component, IPointerTarget
    {
        private const float DegreesPerSecond = 6;
        private const float HopSeconds = 0.5f;
        private const float HopHeight = 0.6f;

        private float hopLeft;

        public required Node Rays { get; init; }

        public void OnPointerClick()
        {
            Log.Info("The badge was tapped");
            // A tap in mid-hop starts the countdown again from the full half second.
            hopLeft = HopSeconds;
        }

        protected override void OnUpdate()
        {
            hopLeft = Math.Max(0, hopLeft - Time.Delta);
            // With 0.5 s left the sine is 0, with 0.25 s left it is 1 and the badge is 0.6 up, and
            // at 0 it is down again.
            Node.LocalPosition = new Vector3(0, HopHeight * MathF.Sin(MathF.PI * hopLeft / HopSeconds), 0);
            Rays.LocalAngle = -DegreesPerSecond * Time.Now;
        }
    }
}
