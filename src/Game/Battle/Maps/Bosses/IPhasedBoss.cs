namespace Zarvok2.Battle;

/// <summary>A boss that reports its changes of phase, each by the id of the wave groups that it calls in.</summary>
public interface IPhasedBoss
{
    delegate void OnHealthThresholdReached(int eventId);

    event OnHealthThresholdReached? onHealthThresholdReached;
}
