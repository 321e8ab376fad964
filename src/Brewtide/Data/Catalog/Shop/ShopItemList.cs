/*
 * Reads a shop tab from JSON by way of ShopDocument and keeps it as items and groups, each with a
 * lookup table by key. The nested converter deserializes the document and passes it to Import,
 * which turns definitions into items and rows into groups, then links the two.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>One tab of the upgrade shop: its upgrades, and the rows that they are gathered in.</summary>
[JsonConverter(typeof(DocumentReader))]
public sealed class ShopItemList
{
    public List<ShopUpgradeItemGroup> upgradeGroups = [];
    public List<ShopUpgradeItem> upgradeItems = [];

    private Dictionary<string, ShopUpgradeItemGroup> groupsTable = [];
    private Dictionary<string, ShopUpgradeItem> itemsTable = [];

    public ShopUpgradeItem? ItemForKey(string key) => itemsTable.GetValueOrDefault(key);

    public ShopUpgradeItemGroup? GroupForKey(string key) => groupsTable.GetValueOrDefault(key);

    /// <summary>Replaces the upgrades and the rows by those of a document, and links them up.</summary>
    public void Import(ShopDocument document)
    {
        upgradeItems = [.. document.Definitions.Select(definition => definition.ToItem())];
        upgradeGroups = [.. document.Items.Select(row => row.ToGroup())];

        // The item table has to be filled before the rows are linked, since Listed finds its items
        // there.
        itemsTable = upgradeItems.IndexBy(item => item.key);
        upgradeItems.ForEach(item => item.Initialize());

        groupsTable = upgradeGroups.IndexBy(group => group.key);
        foreach (var group in upgradeGroups)
        {
            // The descriptor key is the row's own key, so even a heading needs a definition under
            // that key, or the import throws.
            group.descriptor = Listed(group.descriptorKey);
            // Children are the same objects as in upgradeItems, added in the order of their keys.
            group.childrenKeys.ForEach(key => group.AddChild(Listed(key)));
        }

        ShopUpgradeItem Listed(string key) =>
            ItemForKey(key) ?? throw new JsonException($"A row names '{key}', which is not among the definitions.");
    }

    public sealed class DocumentReader : JsonConverter<ShopItemList>
    {
        public override ShopItemList Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var list = new ShopItemList();
            // The serializer handles a JSON null itself for a reference type, without calling this
            // converter.
            list.Import(JsonSerializer.Deserialize<ShopDocument>(ref reader, options)!);
            return list;
        }

        public override void Write(Utf8JsonWriter writer, ShopItemList value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The shop is written as a document, by hand.");
    }
}
