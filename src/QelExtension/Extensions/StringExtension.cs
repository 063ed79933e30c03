namespace QelExtension;

/// <summary>Repeating and padding texts. A fill of several characters is repeated whole, once for each missing one.</summary>
public static class StringExtension
{
    public static string Loop(this string str, int loop) => string.Concat(Enumerable.Repeat(str, Math.Max(loop, 0)));

    public static string FillBefore(this string str, string fill, int maxLength) => fill.Loop(maxLength - str.Length) + str;

    public static string FillAfter(this string str, string fill, int maxLength) => str + fill.Loop(maxLength - str.Length);
}
