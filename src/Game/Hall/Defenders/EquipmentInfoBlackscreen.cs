namespace Zarvok2.Hall;

/// <summary>Marks the backdrop of the equipment info box. <see cref="HallOfKnowledge"/> does all its work.</summary>
public sealed class EquipmentInfoBlackscreen : Component;
