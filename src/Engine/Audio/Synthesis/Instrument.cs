namespace Zarvok2.Engine;

/// <summary>The tones that make one note of the given pitch in hertz and length in seconds.</summary>
public delegate SoundLayer[] Instrument(float pitch, float seconds);
