namespace Zarvok2;

/// <summary>The side of a fighter or projectile.</summary>
public enum Alignment
{
    ALLY = 0,
    ENEMY = 1,
}
