namespace Zarvok2.Ui;

/// <summary>Reports a tap on a <see cref="DialogButton"/>.</summary>
public delegate void DialogButtonCallback();
