namespace Zarvok2.Workbench;

/// <summary>What sets an item apart from the others of its slot and level.</summary>
public enum ItemStyle
{
    Standard,

    /// <summary>Weaker but quicker.</summary>
    Light,

    /// <summary>Stronger but slower.</summary>
    Heavy,

    /// <summary>Weapons pierce armour; everything else heals.</summary>
    Cunning,

    /// <summary>Better all round, and priced to match.</summary>
    Noble,
}
