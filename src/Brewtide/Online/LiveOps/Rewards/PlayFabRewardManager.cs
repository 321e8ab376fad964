/*
 * Asks backend scripts for the player's rewards and for their redemption. Both requests go through
 * Run, which hands the answer to a Read function of the calling method and turns a JsonException
 * from it into a failure message. Only the fetch passes TryBeginFetch and replaces
 * redeemableRewards; redeeming leaves that list as it is. The static converters stand apart from
 * this and turn JSON into plain collections.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexlore.PlayFab;

/// <summary>
/// Lists the rewards that wait for the player, and redeems them. The host grants those that are confirmed.
/// </summary>
public sealed class PlayFabRewardManager() : LiveOpsManager<PlayFabRewardManager>("Reward Manager")
{
    public List<PlayFabReward> redeemableRewards = [];

    public static bool MeetsMinimumVersionRequirement(JsonObject data) => data.MeetsMinimumVersion(strict: true);

    /// <summary>A script's object as maps, lists and plain values, for hosts that would rather not see JSON.</summary>
    public static Dictionary<string, object?> ConvertToDict(JsonObject jsonObject) =>
        jsonObject.ToDictionary(member => member.Key, member => Plain(member.Value));

    public static List<object?> ConvertToList(JsonArray jsonArray) => [.. jsonArray.Select(Plain)];

    public void FetchRedeemableRewards(Action<List<PlayFabReward>>? resultCallback, Action<string>? errorCallback)
    {
        if (!TryBeginFetch(ReadinessError ?? BusyError, errorCallback))
        {
            return;
        }

        Print("Fetching redeemable rewards");
        Run(
            "FetchRedeemableRewards",
            [],
            "Failed to fetch redeemable rewards",
            Read,
            Ending(resultCallback),
            Ending(errorCallback));

        List<PlayFabReward> Read(JsonObject answer)
        {
            IngestRewardData(answer);
            // The caller gets the very list that the field holds. A later ingest assigns a new
            // list and leaves this one unchanged.
            return redeemableRewards;
        }
    }

    /// <summary>Answers those of the rewards that the backend confirms.</summary>
    public void RedeemRewards(
        List<PlayFabReward> rewards, Action<List<PlayFabReward>>? resultCallback, Action<string>? errorCallback)
    {
        Print("Redeeming rewards");
        var wanted = new JsonObject();
        // Builds one array of distinct reward ids for each title. Rewards x, y and x again of
        // title A become {"A": ["x", "y"]}.
        foreach (var title in rewards.GroupBy(reward => reward.titleID, reward => reward.rewardID))
        {
            wanted[title.Key] = new JsonArray([.. title.Distinct().Select(id => (JsonNode)id)]);
        }

        Run(
            "RedeemRewards",
            new() { ["rewards"] = wanted },
            "Failed to redeem rewards",
            Read,
            resultCallback,
            errorCallback);

        List<PlayFabReward> Read(JsonObject answer)
        {
            var redeemed = answer["redeemed"] as JsonObject
                ?? throw new JsonException("The answer lists nothing as redeemed.");
            // Keeps the order of the caller's list. Distinct compares references here, so one
            // object listed twice is answered once, while two objects with the same ids are both
            // answered.
            return [.. rewards.Distinct().Where(IsRedeemed)];

            bool IsRedeemed(PlayFabReward reward) =>
                redeemed.List(reward.titleID).Any(id => $"{id}" == reward.rewardID);
        }
    }

    public void IngestRewardData(JsonObject map)
    {
        Print("Ingesting reward data");
        var accepted = map.Objects("rewards").Where(MeetsMinimumVersionRequirement);
        redeemableRewards = [.. accepted.Select(reward => new PlayFabReward(reward))];
    }

    /// <summary>
    /// Calls back into the two converters for nested values. Every number becomes a double, so 5
    /// arrives as 5.0, and a JSON null becomes null.
    /// </summary>
    private static object? Plain(JsonNode? node) => node switch
    {
        JsonObject map => ConvertToDict(map),
        JsonArray list => ConvertToList(list),
        _ => node?.GetValueKind() switch
        {
            JsonValueKind.String => node.ToString(),
            JsonValueKind.Number => node.Deserialize<double>(),
            JsonValueKind.True or JsonValueKind.False => (bool)node,
            _ => null,
        },
    };

    private void Run(
        string script,
        JsonObject parameters,
        string failure,
        Func<JsonObject, List<PlayFabReward>> read,
        Action<List<PlayFabReward>>? answered,
        Action<string>? failed)
    {
        // Logs first and then tells the caller. The combined delegate is not null even when the
        // caller passed no handler, so Take can call it without a check.
        failed = Print + failed;
        Client.RunScript(script, parameters, failure, Take, failed);

        void Take(JsonObject? answer)
        {
            List<PlayFabReward> rewards;
            try
            {
                // A missing answer takes the same path as a malformed one, for example "Failed to
                // redeem rewards: The answer is not an object."
                rewards = read(answer ?? throw new JsonException("The answer is not an object."));
            }
            catch (JsonException exception)
            {
                failed($"{failure}: {exception.Message}");
                return;
            }

            // Stays outside the try, so a JsonException thrown by the caller's own handler is not
            // reported as a bad answer.
            answered?.Invoke(rewards);
        }
    }
}
