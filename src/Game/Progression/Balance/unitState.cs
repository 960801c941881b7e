namespace Zarvok2.Progression;

/// <summary>What one class should look like at one step of the play order.</summary>
public readonly record struct unitState(int level);
