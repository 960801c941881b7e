namespace Zarvok2.Tests;

/// <summary>For tests that move the whole process into another time zone: nothing else may run meanwhile.</summary>
[CollectionDefinition(nameof(ProcessTimeZone), DisableParallelization = true)]
public sealed class ProcessTimeZone;
