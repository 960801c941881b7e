/*
 * Writes the status it is handed to the log.
 */
namespace Zarvok2.Inventory;

/// <summary>The equipment shop.</summary>
public partial class Shop : Component
{
    public void VideosCompleted(string status) => Log.Info($"The shop's video ended: {status}");
}
