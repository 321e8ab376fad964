/*
 * Holds what RigLibrary reads from JSON until Rig and RigClip turn it into indexed, y-up data.
 * Keys stay raw JSON elements because their length varies with an optional ease, and RigClip
 * checks them.
 */
using System.Text.Json;

namespace Brewtide.Engine;

/// <summary>A rig as its JSON has it: in pixels, y down, degrees clockwise.</summary>
public sealed class RigFile
{
    public required string Bundle { get; init; }

    public required string DefaultSkin { get; init; }

    public string? ClipsFrom { get; init; }

    /// <summary>
    /// A parent must be listed before its children, as Rig looks it up among the bones already
    /// built.
    /// </summary>
    public required Bone[] Bones { get; init; }

    public required Slot[] Slots { get; init; }

    public Dictionary<string, Clip> Clips { get; set; } = [];

    public sealed record Bone(string Name, Vector2 Pivot, string? Parent = null);

    /// <summary>
    /// Without a piece, the slot shows the one that bears its own name.
    /// </summary>
    public sealed record Slot(string Name, string Bone, string? Piece = null, int Order = 0);

    /// <summary>A file of clips that several rigs share.</summary>
    public sealed record SharedClips(Dictionary<string, Clip> Clips);

    public sealed class Clip
    {
        public required float Duration { get; init; }

        public Dictionary<string, BoneKeys> Bones { get; set; } = [];

        public Dictionary<string, SlotKeys> Slots { get; set; } = [];

        public JsonElement[][] Events { get; set; } = [];
    }

    public sealed record BoneKeys(JsonElement[][]? Rotate = null, JsonElement[][]? Move = null, JsonElement[][]? Scale = null);

    public sealed record SlotKeys(JsonElement[][]? Piece = null, JsonElement[][]? Alpha = null);
}
