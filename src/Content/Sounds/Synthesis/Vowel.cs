namespace Content;

/// <summary>A shape of the mouth, given by its two lowest resonances in hertz.</summary>
internal readonly record struct Vowel(float Low, float High)
{
    public static Vowel Ah => new(780, 1250);

    public static Vowel Eh => new(560, 1850);

    public static Vowel Ee => new(310, 2300);

    public static Vowel Oh => new(480, 850);

    public static Vowel Oo => new(320, 720);

    public static Vowel Mm => new(240, 500);
}
