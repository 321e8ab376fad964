namespace Brewtide.Scenes;

/// <summary>Turns a decoration clockwise, also while the game is paused.</summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.LocalAngle = (Node.LocalAngle - degreesPerSecond * Time.UnscaledDelta) % 360;
}
