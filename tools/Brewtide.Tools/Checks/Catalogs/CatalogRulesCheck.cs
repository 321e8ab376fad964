using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>Every catalog reads, refers only to what exists, and makes a game that can be played to its end.</summary>
public sealed class CatalogRulesCheck : ICheck
{
    public void Run(Findings findings)
    {
        var report = new CatalogReport(findings);
        if (report.ReadAll() is not { } catalogs)
        {
            return;
        }

        Action<CatalogReport>[] rules =
        [
            VenueRules.Check, ColourRules.Check, ItemRules.Check, LevelRules.Check,
            CampaignRules.Check, CustomerRules.Check, RewardRules.Check, TextRules.Check,
        ];
        foreach (var rule in rules)
        {
            findings.Try(rule.Method.DeclaringType!.Name, () => rule(report));
        }

        findings.Count("catalogs", catalogs.Count);
    }
}
