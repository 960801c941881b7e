namespace Zarvok2.Workbench;

/// <summary>Finds the verbs, exhibits and checks, so that adding one takes nothing but its own file.</summary>
public static class Catalogue
{
    public static IEnumerable<T> Of<T>() =>
        from type in typeof(Catalogue).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
