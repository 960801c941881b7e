namespace Zarvok2.Progression;

/// <summary>What the five classes should look like at one step, indexed by <see cref="DefenderId"/>.</summary>
public readonly record struct troopsState(unitState[] troops);
