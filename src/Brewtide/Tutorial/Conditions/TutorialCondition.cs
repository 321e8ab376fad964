using System.Text.Json.Serialization;
using Brewtide.Data;

namespace Brewtide.Tutorial;

/// <summary>A tutorial's entry in a collection.</summary>
public class TutorialCondition
{
    public required string tutorialKey;

    /// <summary>The save key that marks it as done.</summary>
    public required string completeKey;
    public bool isEnabled = true;

    [JsonConverter(typeof(ScriptNameConverter))]
    public required TutorialData data;

    public virtual bool IsDone(PlayerSaveData save) => save.LevelForKey(completeKey) > 0;
}
