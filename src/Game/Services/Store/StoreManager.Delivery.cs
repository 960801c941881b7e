/*
 * Hands a paid product to a save slot and then does the bookkeeping. ProcessPurchase enters at
 * ProvideContent, which finds the buyer in the pending list and passes the catalogue entry to
 * DeliverToSave for a slot that is not active, or else to DeliverToProfile. The pending entry is
 * removed only after delivery, so a refused one keeps its buyer for the next attempt.
 */
namespace Zarvok2.Services;

public partial class StoreManager
{
    /// <summary>
    /// Gives a bought product to the slot that bought it, or without such a slot to the active one. Returns false,
    /// having changed nothing, while there is no profile that could be saved with it.
    /// </summary>
    public bool ProvideContent(string productId)
    {
        var data = GameData.Instance;
        var entry = GetProduct(productId);
        // Without a pending entry userId is null and IndexOf gives -1, so buyer is 0, meaning
        // none; an id at index 1 gives slot 2.
        var buyer = Array.IndexOf(slotIds, purchaseQueue.Find(pending => pending.productId == productId).userId) + 1;
        if (buyer > 0 && buyer != data.m_slotIdx && data.GetSaveSlotByIndex(buyer) is { } save)
            DeliverToSave(entry, buyer, save);
        else if (data.m_curSaveData is not null && data.bAllowSaveDataWriteToFile)
            DeliverToProfile(entry);
        else
            return false;

        RemovePending(productId);
        ReportPurchase(productId);
        // Init sets NONE, so a delivery that comes before this run's first Purchase leaves the
        // dialogs alone.
        if (lastProcess == PROCESSES.PURCHASE)
            modalCamera.Close();
        return true;
    }

    private static void DeliverToProfile(ProductData entry)
    {
        var data = GameData.Instance;
        var temple = IsTimeRelicPack(entry.id) ? Scenes.Find<RelicTemple>() : null;
        if (IsTimeRelicPack(entry.id))
            data.AddTimeRelic((uint)entry.timeRelic);
        else
        {
            data.AddGold(entry.gold);
            data.AddNetWorth(entry.gold);
        }
        data.WriteToSaveData(true);
        temple?.AddTimeRelic_FX.Play();
        Sound.Play(temple is null ? "SFX_PURCHASE_ITEM" : "SFX_LEVEL_UP");
    }

    private static void DeliverToSave(ProductData entry, int slot, SaveData save)
    {
        save.timeRelic += (uint)entry.timeRelic;
        save.SavedGold += entry.gold;
        save.NetWorth += entry.gold;
        // The peak never falls: at net worth 500 and peak 900, a pack of 200 gives 700 and leaves
        // 900.
        save.maxNetWorth = Math.Max(save.maxNetWorth, save.NetWorth);
        Utility.WriteSaveDataToFile(slot, save, true);
    }

    /// <summary>
    /// Counts first, then reports: purchases 1 and 2 send details, 3 sends a bare event, and later
    /// ones send nothing.
    /// </summary>
    private static void ReportPurchase(string productId)
    {
        var data = GameData.Instance;
        var count = ++data.totalIAPPurchase;
        if (count == 3)
            ZV2Analytics.LogEvent(ZV2Analytics.EventNames.MultiplePurchases);
        else if (count < 3)
            ZV2Analytics.LogEvent(
                count == 1 ? ZV2Analytics.EventNames.FirstPurchase : ZV2Analytics.EventNames.SecondPurchase,
                new()
                {
                    ["productId"] = productId,
                    ["lastQueue"] = data.lastIncompleteDiffQueue,
                    ["playTime"] = ZV2Analytics.PlayMinutes,
                }
            );
    }
}
