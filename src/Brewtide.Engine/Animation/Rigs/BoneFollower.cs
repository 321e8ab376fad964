namespace Brewtide.Engine;

/// <summary>Keeps a child of a rig's node on one of its bones, until the rig is changed.</summary>
internal sealed class BoneFollower(RigPlayer player, int bone) : Component
{
    private readonly Rig? rig = player.Rig;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (player.Rig == rig)
        {
            var place = player.PlaceOf(bone);
            Node.LocalPosition = (place.Translation / Sprite.PixelsPerUnit).WithZ();
            Node.LocalAngle = float.RadiansToDegrees(MathF.Atan2(place.M12, place.M11));
        }
    }
}
