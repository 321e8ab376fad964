/*
 * Answers the cloud scripts by name, reading and writing the player's first check-in and rewards
 * in the database. Run picks the script and wraps its JSON in a ScriptResult; an unknown name is
 * also an ordinary answer, with a ScriptError inside, and not a Refusal. The scripts rely on the
 * caller's transaction, so a check-in or a redemption lasts only once that is committed.
 */
using System.Text.Json.Nodes;

namespace Brewtide.Platform;

/// <summary>The backend's side of the four cloud scripts, run for one player.</summary>
internal sealed class CloudScripts(CloudFile file, string player, DateTime now)
{
    private DateTime? FirstCheckIn => file.Time("SELECT first_check_in FROM accounts WHERE id = $1", player);

    public ScriptResult Run(ExecuteCloudScript script) => script.FunctionName switch
    {
        "CheckIn" => new(CheckIn()),
        "FetchFirstCheckInTime" =>
            new(FirstCheckIn is { } time ? new JsonObject { ["first_check_in"] = time.ToString("O") } : []),
        "FetchRedeemableRewards" => new(PendingRewards()),
        "RedeemRewards" => new(Redeem(script.FunctionParameter["rewards"] as JsonObject ?? [])),
        _ => new(null, new ScriptError("CloudScriptNotFound", $"No function named {script.FunctionName} was found.")),
    };

    private JsonObject CheckIn()
    {
        // This must be read before the update, which would otherwise make every check-in look like
        // a later one. The update touches only an empty time, so the first one stands.
        var first = FirstCheckIn;
        file.Run("UPDATE accounts SET first_check_in = $1 WHERE id = $2 AND first_check_in IS NULL", now, player);
        return new JsonObject
        {
            ["isFirstTime"] = first is null,
            ["daysSinceFirstCheckIn"] = Math.Max((now - (first ?? now)).Days, 0),
        };
    }

    private JsonObject PendingRewards()
    {
        var rewards = file.Rows<JsonNode?>(
            "SELECT json, id, title_id FROM rewards WHERE account = $1 AND NOT redeemed ORDER BY rowid",
            row =>
            {
                // The columns overwrite any ids within the stored JSON, so that the ids handed out
                // are those Redeem will look for.
                var reward = JsonNode.Parse(row.GetString(0))!;
                (reward["reward_id"], reward["title_id"]) = (row.GetString(1), row.GetString(2));
                return reward;
            },
            player);
        return new JsonObject { ["rewards"] = new JsonArray([.. rewards]) };
    }

    private JsonObject Redeem(JsonObject wanted)
    {
        var redeemed = new JsonObject();
        foreach (var (title, ids) in wanted)
        {
            // The query is lazy and each id is redeemed as the array below is filled, so it must
            // be enumerated just once. With only "a" pending, ["a","a","b"] confirms a single "a":
            // the second finds it already redeemed.
            var confirmed = (ids as JsonArray ?? []).Select(id => $"{id}").Where(id => Redeem(title, id));
            redeemed[title] = new JsonArray([.. confirmed.Select(id => (JsonNode)id)]);
        }

        return new JsonObject { ["redeemed"] = redeemed };
    }

    private bool Redeem(string title, string id) => file.Run(
        "UPDATE rewards SET redeemed = 1 WHERE account = $1 AND title_id = $2 AND id = $3 AND NOT redeemed",
        player,
        title,
        id) > 0;
}
