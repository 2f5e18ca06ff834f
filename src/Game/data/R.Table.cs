using XFramework.Module.DB;

namespace XFramework;

public static partial class R
{
    public static partial class Table
    {
        /// <summary>Every table's key, in the registry's order: the list is the table registry's (<see cref="XDocuments.AllTables"/>).</summary>
        public static string[] AllPath => s_allPath ??= XDocuments.AllTables.Select(t => t.Key).ToArray();
        static string[]? s_allPath;
    }
}
