/*
 * Picks a product and its dialog by the gold that is missing.
 */
namespace Zarvok2.Inventory;

/// <summary>A store product, and the modal dialog that offers it.</summary>
public readonly record struct GoldPack(string ProductId, string OfferDialog)
{
    /// <summary>
    /// Bounds are inclusive: 15,000 gives tier1 and 15,001 tier5. Anything above 100,000 gets
    /// tier20, however large.
    /// </summary>
    public static GoldPack Covering(int shortfall) =>
        shortfall switch
        {
            <= 15_000 => Of("tier1", "tiny"),
            <= 50_000 => Of("tier5", "small"),
            <= 100_000 => Of("tier10", "medium"),
            _ => Of("tier20", "high"),
        };

    private static GoldPack Of(string tier, string size) =>
        new($"com.dedoduzizivu.zuzizuzu.{tier}", $"iapoffer_gold_{size}");
}
