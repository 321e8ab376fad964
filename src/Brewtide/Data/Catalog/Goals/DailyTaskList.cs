using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The tasks that a day's goal is drawn from.</summary>
public sealed class DailyTaskList : IJsonOnDeserialized
{
    public required DailyTaskData[] dailyTaskList;

    private Dictionary<string, DailyTaskData> dailyTaskTable = [];

    [JsonIgnore]
    public DailyTaskData[] TaskList => dailyTaskList;

    public DailyTaskData? GetDailyTaskForKey(string key) => dailyTaskTable.GetValueOrDefault(key);

    /// <summary>The key of a task that a player with this many venues can do; null when there is none.</summary>
    public string? GetRandomDailyTask(int venuesUnlocked) =>
        dailyTaskList.Where(task => task.venuesNeeded <= venuesUnlocked)
            .Select(task => task.key).ToList().DrawOne(key => key);

    void IJsonOnDeserialized.OnDeserialized() => dailyTaskTable = dailyTaskList.IndexBy(task => task.key);
}
