/*
 * Tests the spreadsheet reader against a local HTTP server that gives one fixed answer per case.
 * Only a good status with readable rows may reach the callback, and the key must not show up in
 * the log.
 */
namespace Tests;

public sealed class SheetReaderTests : EngineTest
{
    /// <summary>
    /// Cells are trimmed, so " a " is found as "a". A row with a key alone gives an empty value.
    /// </summary>
    [Theory]
    [InlineData(200, """{"values":[[" a ","1 "],["a","2","3"],["b"]]}""", true)]
    [InlineData(403, """{"values":[["a","1"]]}""", false)]
    [InlineData(200, """{"error":"none"}""", false)]
    [InlineData(200, "<html>", false)]
    public async Task Only_a_good_answer_is_handed_on_and_the_key_is_never_logged(int status, string body, bool isGood)
    {
        using var server = new LoopbackServer(status, body);
        Runtime.Settings["SpreadsheetAddress"] = server.Address;
        SheetData? sheet = null;

        // The id, sheet name and key hold characters that would change the path or the query; the
        // request line below shows them escaped.
        SheetReader.ReadFromSheet("secret&x", "../id", "Tuning?#", rows => sheet = rows);
        // The answer comes in real time, so frames are run until a second log line marks the end.
        Assert.True(SpinWait.SpinUntil(() => PassUntil(() => Lines.Count > 1, 0.1f), TimeSpan.FromMinutes(1)));

        Assert.Equal("GET /v4/spreadsheets/..%2Fid/values/Tuning%3F%23?key=secret%26x HTTP/1.1", await server.RequestLine);
        Assert.DoesNotContain(Lines, line => line.Text.Contains("secret"));
        Assert.Equal(
            isGood ? "1|2,3|" : null, sheet is null ? null : $"{sheet.GetValue("a")}|{string.Join(',', sheet.GetValues("a"))}|{sheet.GetValue("b")}");
    }
}
