namespace Content;

/// <summary>Every template that is loaded by its path.</summary>
internal static class ScreenList
{
    public static void AddTo(Catalog catalog)
    {
    }

    private static void AddScreen<T>(this Catalog catalog, Func<T> build) where T : BaseGUI => catalog.AddTemplate("GUI/" + typeof(T).Name, build);
}
