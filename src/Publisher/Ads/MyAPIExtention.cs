namespace API;

/// <summary>Clean-up of texts that come from outside.</summary>
public static class MyAPIExtention
{
    public static string CheckCorrect(this string? input) => input?.Replace("\r", "") ?? "";
}
