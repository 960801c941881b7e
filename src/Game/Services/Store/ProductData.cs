using System.Globalization;

namespace Zarvok2.Services;

/// <summary>One entry of the store's catalogue. The default value stands for a product that it does not hold.</summary>
public struct ProductData
{
    public string id;
    public string name;
    public string iconName;
    public string subIcon;

    /// <summary>Shown when the product gives neither gold nor time relics.</summary>
    public string description;
    public bool isConsumable;
    public int gold;
    public int timeRelic;
    public decimal price;
    public string localizedPrice;
    public bool sale;

    /// <summary>Without one, a free reward can be claimed again and again.</summary>
    public string claimedText;
    public List<string> productDependencies;

    /// <summary>0 for a half-row button, 1 for a long one.</summary>
    public int buttonType;

    public static bool IsFreeReward(string productId) => productId.StartsWith("free", StringComparison.Ordinal);

    public static ProductData Read(Json item)
    {
        var priceText = Text("price");
        return new()
        {
            id = Text("id"),
            name = Text("name"),
            iconName = Text("icon"),
            subIcon = Text("subIcon"),
            description = Text("description"),
            isConsumable = JSONWrapper.GetBool(item, "isConsumable", true),
            gold = JSONWrapper.GetInt(item, "gold"),
            timeRelic = JSONWrapper.GetInt(item, "timeRelic"),
            localizedPrice = priceText,
            price =
                priceText is ['$', .. var digits]
                && decimal.TryParse(digits, CultureInfo.InvariantCulture, out var dollars)
                    ? dollars
                    : 0,
            sale = JSONWrapper.GetBool(item, "sale"),
            claimedText = Text("claimedDescription"),
            buttonType = JSONWrapper.GetInt(item, "buttonType"),
            productDependencies = [.. item["dependencies"]?.Items.Select(other => other.Text ?? "") ?? []],
        };

        string Text(string key) => JSONWrapper.GetString(item, key) ?? "";
    }
}
