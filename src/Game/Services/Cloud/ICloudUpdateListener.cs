namespace Zarvok2.Services;

/// <summary>A component that follows the cloud's doings. Active ones are found at each event; none registers.</summary>
public interface ICloudUpdateListener
{
    /// <summary>The slot's local save was replaced by its cloud copy.</summary>
    void OnSaveDataUpdated(int slot);

    /// <summary>The player has answered the slot's conflict dialog.</summary>
    void OnCloudUpdateConfirmed(int slot);

    /// <summary>A synchronisation has ended, well or badly, and all that it brought has been dealt with.</summary>
    void OnSynchronizationFinished();
}
