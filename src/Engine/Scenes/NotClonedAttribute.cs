namespace Zarvok2.Engine;

/// <summary>Makes a field that a clone would copy start from its initial value instead.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
