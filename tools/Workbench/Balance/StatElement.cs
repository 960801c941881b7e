namespace Zarvok2.Workbench;

/// <summary>The catalogue elements that scale a gear curve.</summary>
public static class StatElement
{
    public const string Damage = "DamageFactor";
    public const string Armour = "ArmorFactor";
    public const string Health = "HealthFactor";
    public const string Swings = "AtkSpdFactor";
    public const string Walk = "MovSpdFactor";
    public const string Regen = "RegenFactor";
    public const string Reach = "MaxAtkRangeFactor";
    public const string Piercing = "ArmorPierceFactor";
    public const string Critical = "CriticalDamage";

    /// <summary>Has no factor element: the generator reads the curve itself and writes this with "Min" and "Max".</summary>
    public const string Splash = "Splash";
}
