namespace Zarvok2.BattleUi;

/// <summary>Keeps its object through scene changes.</summary>
public sealed class ResultScreen : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
