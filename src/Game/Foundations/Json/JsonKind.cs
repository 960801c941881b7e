namespace Zarvok2;

/// <summary>What a <see cref="Json"/> value holds.</summary>
public enum JsonKind
{
    Null,
    Text,
    Number,
    Flag,
    Array,
    Object,
}
