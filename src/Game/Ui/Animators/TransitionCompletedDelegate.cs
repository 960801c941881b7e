namespace Zarvok2.Ui;

/// <summary>Reports that a widget has finished appearing or disappearing.</summary>
public delegate void TransitionCompletedDelegate();
