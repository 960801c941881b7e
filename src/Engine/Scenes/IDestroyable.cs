namespace Zarvok2.Engine;

/// <summary>Something that references may outlive. Test those with <see cref="Existence.Exists"/>.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
