namespace Zarvok2.Content;

/// <summary>A stretch of ground in a paint of its own, which wild growth leaves alone.</summary>
public sealed record Plot(Area Area, Paint Paint);
