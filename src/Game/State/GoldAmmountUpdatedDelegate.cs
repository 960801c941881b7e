namespace Zarvok2.State;

/// <summary>Told the new total of gold after every change.</summary>
public delegate void GoldAmmountUpdatedDelegate(int newAmmount);
