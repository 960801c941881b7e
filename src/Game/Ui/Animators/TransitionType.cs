namespace Zarvok2.Ui;

/// <summary>What a <see cref="TransitionController"/> changes: nothing, the scale, or scale and position.</summary>
public enum TransitionType
{
    FADE,
    ZOOM,
    CUSTOM,
}
