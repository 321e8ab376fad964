namespace Brewtide.Engine;

// The skin, the pose and the drawing. Places are in pixels from the rig's origin, y up.
public sealed partial class RigPlayer
{
    private Matrix3x2[] bones = [];
    private ArtFile? skin;

    public string? Skin => skin?.Name;

    /// <summary>What the skin covers at rest.</summary>
    public Rect Bounds => skin?.Source.Area ?? default;

    private float FadeIn => fadingClip is null ? 1 : Maths.SmoothStep(0, 1, playhead.Elapsed / CrossFadeSeconds);

    /// <summary>A skin that this rig does not have is logged as a failure, and changes nothing.</summary>
    public void SetSkin(string name)
    {
        if (ArtLibrary.Current.Find(name) is { Skin: not null } file && file.Source.RigName == Rig?.Name)
        {
            skin = file;
        }
        else
        {
            Log.Failure($"The rig \"{Rig}\" has no skin \"{name}\".");
        }
    }

    /// <summary>Takes a bone's own space, which has its pivot for origin, to the rig's.</summary>
    internal Matrix3x2 PlaceOf(int bone)
    {
        var place = Matrix3x2.CreateTranslation(Rig!.Bones[bone].Pivot);
        for (; bone >= 0; bone = Rig.Bones[bone].Parent)
        {
            place *= PoseOf(bone);
        }

        return place;
    }

    /// <param name="layer">Only the slots with this order; null is all, in the order they are listed.</param>
    internal void Draw(DrawContext context, Matrix3x2 pixelsToWorld, Color color, Material? material, int? layer = null)
    {
        context.SetTransform(pixelsToWorld);
        if (Rig is null || skin?.Skin is not { Art: SkinArt art } sheet
            || !context.IsVisible(Rect.Around(Bounds.Center, Bounds.Size * 3))
            || context.PixelsFor(sheet, Vector2.One) is not { } pixels)
        {
            return;
        }

        for (var i = 0; i < bones.Length; i++)
        {
            var parent = Rig.Bones[i].Parent;
            bones[i] = PoseOf(i) * (parent < 0 ? pixelsToWorld : bones[parent]);
        }

        for (var i = 0; i < Rig.Slots.Length; i++)
        {
            var slot = Rig.Slots[i];
            if ((layer ?? slot.Order) == slot.Order
                && art.Pieces.TryGetValue(clip?.PieceOf(i, playhead.Time) ?? slot.Piece, out var piece))
            {
                context.SetTransform(bones[slot.Bone]);
                context.DrawQuad(pixels, piece.Area, piece.Uv, color.WithAlpha(color.A * AlphaOf(i)), material);
            }
        }
    }

    private Matrix3x2 PoseOf(int bone)
    {
        var pose = clip?.PoseOf(bone, playhead.Time) ?? BonePose.Rest;
        if (FadeIn < 1)
        {
            pose = BonePose.Lerp(fadingClip!.PoseOf(bone, fadingTime), pose, FadeIn);
        }

        return pose.About(Rig!.Bones[bone].Pivot);
    }

    private float AlphaOf(int slot) => clip?.AlphaOf(slot, playhead.Time) ?? 1;
}
