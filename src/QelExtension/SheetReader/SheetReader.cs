/*
 * Builds the address of a sheet's values, and either opens it or fetches it in a routine on
 * QelEManager. Both entry points first ask HasService, so with no address set they only log a
 * warning. Read waits for the answer, checks its rows and then passes them to the callback.
 */
namespace QelExtension;

/// <summary>Reads tuning values from the spreadsheet service named in the settings. The key never reaches the log.</summary>
public static class SheetReader
{
    /// <summary>
    /// Loses its trailing slash because AddressOf adds its own.
    /// </summary>
    private static string Service => Settings.Text("SpreadsheetAddress").TrimEnd('/');

    public static string GetLink(string apiKey, string sheetID, string sheetName) =>
        $"{AddressOf(sheetID, sheetName)}?key={Uri.EscapeDataString(apiKey)}";

    public static void OpenLink(string apiKey, string sheetID, string sheetName)
    {
        if (HasService())
            Application.OpenAddress(GetLink(apiKey, sheetID, sheetName));
    }

    /// <summary>The callback runs only when rows have arrived; a failure is logged.</summary>
    public static void ReadFromSheet(string apiKey, string sheetID, string sheetName, Action<SheetData> callback)
    {
        if (HasService())
            QelEManager.Ins.Run(Read(GetLink(apiKey, sheetID, sheetName), AddressOf(sheetID, sheetName), callback));
    }

    /// <summary>
    /// Has no key in it, so Read can log it. Escaping keeps a name such as "A B" valid, as "A%20B".
    /// </summary>
    private static string AddressOf(string sheetID, string sheetName) =>
        $"{Service}/v4/spreadsheets/{Uri.EscapeDataString(sheetID)}/values/{Uri.EscapeDataString(sheetName)}";

    private static bool HasService()
    {
        if (Service.Length == 0)
            Log.Warning("No spreadsheet address is set in settings.json.");
        return Service.Length > 0;
    }

    private static IEnumerator<Wait> Read(string link, string keyless, Action<SheetData> callback)
    {
        Log.Info("Request data from: " + keyless);
        var request = Http.Get(link);
        yield return Wait.For(request);

        var sheet = request.Error is null ? PlayerPrefsExtension.FromJson<SheetData?>(request.Text, null) : null;
        // JSON can put null where the types promise a value. A null row or cell would otherwise
        // fail later, when SheetData counts or trims it.
        if (sheet?.values is null || sheet.values.Exists(row => row is null || row.Contains(null!)))
        {
            Log.Error($"No rows from {keyless}: {request.Error ?? "the answer holds none"}");
            yield break;
        }

        // Shorter rows have no second cell to log, but the callback still receives them.
        foreach (var row in sheet.values.Where(row => row.Count >= 2))
            QelLogger.Log($"[Sheet value] {row[0]}: {row[1]}", QelLogger.Yellow);
        Log.Info("Requested data from: " + keyless);
        callback(sheet);
    }
}
