namespace Zarvok2.Engine;

/// <summary>
/// Makes a clone copy a private field (write <c>[field: Cloned]</c> on a property or event), or on a class all the
/// fields that it declares.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = false)]
public sealed class ClonedAttribute : Attribute;
