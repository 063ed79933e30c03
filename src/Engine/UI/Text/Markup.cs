namespace Engine;

/// <summary>Reads the colour tags in a text.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag has no colour.</summary>
    public static int ReadTag(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
            return Closing.Length;
        if (!text.StartsWith(Opening) || text.IndexOf('>') is not (> 0 and var end)
            || !Color.TryParse(text[Opening.Length..end].ToString(), out var named))
            return 0;

        color = named;
        return end + 1;
    }

    public static int CountLetters(ReadOnlySpan<char> text)
    {
        var count = 0;
        for (var i = SkipTags(text, 0); i < text.Length; i = SkipTags(text, i + 1))
            count++;
        return count;
    }

    /// <summary>The start of a text up to a number of letters, never ending inside a tag.</summary>
    public static ReadOnlySpan<char> Take(ReadOnlySpan<char> text, int letters)
    {
        var end = SkipTags(text, 0);
        for (; letters > 0 && end < text.Length; letters--)
            end = SkipTags(text, end + 1);
        return text[..end];
    }

    private static int SkipTags(ReadOnlySpan<char> text, int index)
    {
        while (ReadTag(text[index..], out _) is > 0 and var length)
            index += length;
        return index;
    }
}
