namespace Zarvok2;

/// <summary>Whether the battle's build menu is open.</summary>
public enum BuildInterfaceState
{
    BI_HIDE = 0,
    BI_SHOWN = 1,
}
