namespace Brewtide.Engine;

/// <summary>A cut-out character: bones, the slots that hang a skin's pieces on them, and clips. It never changes.</summary>
public sealed class Rig
{
    private readonly Dictionary<string, RigClip> clips = [];

    /// <exception cref="ContentException">A name in the file refers to nothing, or a key is malformed.</exception>
    internal Rig(string name, RigFile file, RigFile.SharedClips? shared)
    {
        Name = name;
        Bundle = file.Bundle;
        DefaultSkin = file.DefaultSkin;
        Bones = new Bone[file.Bones.Length];
        foreach (var (index, bone) in file.Bones.Index())
        {
            var parent = bone.Parent is null ? -1 : RequireBone(bone.Parent);
            Bones[index] = new Bone(bone.Name, parent, bone.Pivot with { Y = -bone.Pivot.Y });
        }

        Slots = Array.ConvertAll(
            file.Slots, slot => new Slot(slot.Name, RequireBone(slot.Bone), slot.Piece ?? slot.Name, slot.Order));
        Layers = [.. Slots.Select(slot => slot.Order).Distinct()];
        foreach (var (clipName, clip) in shared?.Clips ?? [])
        {
            clips[clipName] = new RigClip(clipName, clip, this, isShared: true);
        }

        foreach (var (clipName, clip) in file.Clips)
        {
            clips[clipName] = new RigClip(clipName, clip, this, isShared: false);
        }
    }

    public string Name { get; }

    public string Bundle { get; }

    public string DefaultSkin { get; }

    public IReadOnlyCollection<RigClip> Clips => clips.Values;

    internal Bone[] Bones { get; }

    internal Slot[] Slots { get; }

    /// <summary>The slots' offsets from the sorting order, each once.</summary>
    internal int[] Layers { get; }

    public RigClip? FindClip(string name) => clips.GetValueOrDefault(name);

    public bool HasBone(string name) => BoneIndex(name) >= 0;

    public override string ToString() => Name;

    internal int BoneIndex(string name) => Array.FindIndex(Bones, bone => bone.Name == name);

    internal int SlotIndex(string name) => Array.FindIndex(Slots, slot => slot.Name == name);

    private int RequireBone(string name) => BoneIndex(name) is >= 0 and var index
        ? index
        : throw new ContentException($"the bone \"{name}\" is used before it is declared");

    /// <summary>The pivot is in pixels, y up. A parent comes before its children; -1 is none.</summary>
    internal readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

    internal readonly record struct Slot(string Name, int Bone, string Piece, int Order);
}
