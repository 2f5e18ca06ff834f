using XFramework.Module.DB;

namespace XFramework;

public static partial class R
{
    public static partial class Table
    {
        /// <summary>Every table's key, in the registry's order: the list is the table registry's (<see cref="XDocuments.AllTables"/>).</summary>
        public static readonly string[] AllPath = XDocuments.AllTables.Select(t => t.Key).ToArray();
    }
}
