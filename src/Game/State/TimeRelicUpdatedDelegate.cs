namespace Zarvok2.State;

/// <summary>Told the new total of time relics after every change.</summary>
public delegate void TimeRelicUpdatedDelegate(int newAmmount);
