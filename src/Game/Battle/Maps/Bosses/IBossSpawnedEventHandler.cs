namespace Zarvok2.Battle;

/// <summary>Is told of each monster that a boss wave releases.</summary>
public interface IBossSpawnedEventHandler
{
    void OnBossSpawned(Attacker boss);
}
