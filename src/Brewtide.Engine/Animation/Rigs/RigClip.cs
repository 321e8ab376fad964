/*
 * Turns a clip's JSON keys into arrays that run parallel to the rig's bones and slots, then
 * samples them for a given time. The constructor resolves names to indices and checks the keys it
 * keeps, throwing a ContentException on a bad one, so that PoseOf, AlphaOf and PieceOf need only
 * an index. It holds no playing state: RigPlayer keeps the time and passes it in.
 */
using System.Text.Json;

namespace Brewtide.Engine;

/// <summary>One named animation of a rig. Whatever it does not key is at rest.</summary>
public sealed class RigClip
{
    private readonly (Keyframe[]? Rotate, Keyframe[]? Move, Keyframe[]? Scale)[] bones;
    private readonly ((float Time, string Name)[]? Pieces, Keyframe[]? Alpha)[] slots;

    /// <param name="isShared">It is written for several rigs, and may key what this one lacks.</param>
    internal RigClip(string name, RigFile.Clip clip, Rig rig, bool isShared)
    {
        // Set before any key is read, because Fault quotes it.
        Name = name;
        Duration = clip.Duration;
        Events = Names(clip.Events) ?? [];
        bones = new (Keyframe[]?, Keyframe[]?, Keyframe[]?)[rig.Bones.Length];
        slots = new ((float, string)[]?, Keyframe[]?)[rig.Slots.Length];
        foreach (var (bone, keys) in clip.Bones)
        {
            if (Has(rig.BoneIndex(bone), bone) is { } index)
            {
                bones[index] = (Numbers(keys.Rotate, 1), Numbers(keys.Move, 2), Numbers(keys.Scale, 2));
            }
        }

        foreach (var (slot, keys) in clip.Slots)
        {
            if (Has(rig.SlotIndex(slot), slot) is { } index)
            {
                slots[index] = (Names(keys.Piece), Numbers(keys.Alpha, 1));
            }
        }

        // A name that was not found has index -1. A shared clip then gets null and skips that
        // target's keys unparsed, while a rig's own clip throws.
        int? Has(int index, string target) =>
            index >= 0 ? index : isShared ? null : throw Fault($"keys \"{target}\", which the rig lacks");
    }

    public string Name { get; }

    public float Duration { get; }

    internal (float Time, string Name)[] Events { get; }

    internal BonePose PoseOf(int bone, float time)
    {
        // The file's clockwise angles and downward y change sign here: a rotation of 30 becomes
        // -30, and a move of (4, 10) becomes (4, -10).
        var (rotate, move, scale) = bones[bone];
        return new BonePose(
            rotate is null ? 0 : -Keyframe.Evaluate(rotate, time).X,
            move is null ? Vector2.Zero : Keyframe.Evaluate(move, time).AsVector2() * new Vector2(1, -1),
            scale is null ? Vector2.One : Keyframe.Evaluate(scale, time).AsVector2());
    }

    internal float AlphaOf(int slot, float time) => slots[slot].Alpha is { } keys ? Keyframe.Evaluate(keys, time).X : 1;

    /// <summary>Null while the slot shows its resting piece.</summary>
    internal string? PieceOf(int slot, float time)
    {
        // The last listed key whose time has come wins. With keys at 0.2 and 0.5, time 0.3 gives
        // the first name and 0.1 gives null.
        string? piece = null;
        foreach (var key in slots[slot].Pieces ?? [])
        {
            piece = key.Time <= time ? key.Name : piece;
        }

        return piece;
    }

    private static bool IsNumber(JsonElement element) => element.ValueKind == JsonValueKind.Number;

    private (float, string)[]? Names(JsonElement[][]? keys) => keys?
        .Select(key => key is [var time, { ValueKind: JsonValueKind.String } name] && IsNumber(time)
            ? (time.GetSingle(), name.GetString()!)
            : throw Fault($"has [{string.Join(", ", key)}] for a time and a name"))
        .ToArray();

    private Keyframe[]? Numbers(JsonElement[][]? keys, int count)
    {
        var frames = keys?.Select(key => Numbers(key, count)).ToArray();
        // An empty list is refused here too, since Evaluate needs at least one key. Equal times
        // pass.
        return frames is null || Keyframe.AreInOrder(frames) ? frames : throw Fault("has keys that are out of order");
    }

    private Keyframe Numbers(JsonElement[] key, int count)
    {
        var numbers = key.TakeWhile(IsNumber).Select(number => number.GetSingle()).ToArray();
        // Only an element beyond the time and the numbers is looked up as an ease: the third when
        // count is 1, the fourth when it is 2.
        var ease = key.Length == count + 2 ? Ease.Named(key[^1].ToString()) : Ease.InOut;
        return numbers.Length == count + 1 && key.Length <= count + 2 && ease is not null
            ? new Keyframe(numbers[0], new Vector4(numbers[1], numbers[^1], 0, 0), ease)
            : throw Fault($"has [{string.Join(", ", key)}] for a time, {count} number(s) and perhaps an ease");
    }

    private ContentException Fault(string what) => new($"the clip \"{Name}\" {what}");
}
