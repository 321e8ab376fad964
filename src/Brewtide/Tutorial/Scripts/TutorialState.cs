using System.Text.Json.Serialization;
using Brewtide.Data;

namespace Brewtide.Tutorial;

/// <summary>A step of a tutorial: the actions that it spawns, and the conditions on which it is left.</summary>
public sealed class TutorialState
{
    public required string key;
    public bool useSafeArea;
    public TutorialActionData[] actionData = [];

    /// <summary>The condition key that leads to the next state. Without one, the state moves on at once.</summary>
    public string exitCondition = "";

    /// <summary>Other condition keys, each with the key of the state that it leads to.</summary>
    public ActionSearchTable navigationConditions = [];

    /// <summary>
    /// A whole number of the save. When it is above 0 as the tutorial starts, the state is passed over, showing and
    /// doing nothing, so that a tutorial taken up again after the game was left gives no gift twice and asks for no
    /// step that was made already.
    /// </summary>
    public string skipOnceSaved = "";

    [JsonIgnore]
    public bool IsMadeAlready => skipOnceSaved != "" && PlayerSaveData.Instance.LevelForKey(skipOnceSaved) > 0;

    [JsonIgnore]
    public List<TutorialAction> actions { get; } = [];

    [JsonIgnore]
    public bool ShowsAnything => Array.Exists(actionData, static data => data.template != TutorialAction.Unseen);

    public void OnEnter()
    {
        actions.Clear();
        foreach (var data in actionData)
        {
            var action = GetObject<TutorialAction>(data);
            actions.Add(action);
            action.LoadTutorialActionData(data, useSafeArea);
        }
    }

    public void OnExit()
    {
        // An action that was spawned in an earlier scene has gone with it.
        foreach (var action in actions.Where(action => action.IsAlive()))
        {
            action.ExitTutorialAction();
            action.Node.Destroy();
        }

        actions.Clear();
    }

    public string? NavigateWithEvent(string key) => navigationConditions.GetValueForKey(key);

    public T GetObject<T>(TutorialActionData data)
        where T : TutorialAction
    {
        var node = data.template.Instantiate();
        node.Name = data.key;
        if (node.Get<T>() is { } action)
        {
            return action;
        }

        node.Destroy();
        throw new InvalidOperationException($"The template of the action '{data.key}' carries no {typeof(T).Name}.");
    }
}
