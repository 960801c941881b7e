namespace Zarvok2.Workbench;

/// <summary>One kind of reference that `check` resolves. Whatever does not resolve is logged as a fault.</summary>
public interface IContentCheck
{
    void Run(Play game);
}
