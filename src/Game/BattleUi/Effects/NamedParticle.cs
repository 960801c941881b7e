namespace Zarvok2.BattleUi;

/// <summary>One row of the effect pool's list: the name callers ask for and what is instantiated for it.</summary>
public readonly record struct NamedParticle(string name, SceneObject template);
