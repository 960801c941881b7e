namespace Zarvok2.Ui;

/// <summary>Reports the answer given to a <see cref="YesNoDialog"/> or an <see cref="OkDialog"/>.</summary>
public delegate void DialogCallback();
