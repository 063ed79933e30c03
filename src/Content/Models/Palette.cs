/*
 * Holds the colours that models paint with, as properties that decode a hex number at every read:
 * 0xDE4650 gives 222 red, 70 green and 80 blue. Festive is a list instead, made once and read by
 * index. Its order and its length of eight matter: the fireworks read up to index 7, while the
 * containers on the docks and the freighter use a modulus that stops at 6 and 5, which leaves out
 * White at the end.
 */
namespace Content;

/// <summary>The game's colours. The first four carry a meaning, so scenery keeps clear of them.</summary>
public static class Palette
{
    /// <summary>It kills.</summary>
    public static Color Danger => Color.Hex(0xFF4A24);

    /// <summary>It can be used.</summary>
    public static Color Usable => Color.Hex(0xFFD12E);

    /// <summary>
    /// Scenery that needs a green takes Green, Grass, Lime or Mint instead.
    /// </summary>
    public static Color Checkpoint => Color.Hex(0x3FDC6B);

    /// <summary>It moves you.</summary>
    public static Color Motion => Color.Hex(0x2FE0F0);

    public static Color White => Color.Hex(0xF8F8F4);
    public static Color Cream => Color.Hex(0xFBEFD2);
    public static Color Silver => Color.Hex(0xCDD6E0);
    public static Color Steel => Color.Hex(0x8E9DB2);
    public static Color Slate => Color.Hex(0x5F6C86);
    public static Color Iron => Color.Hex(0x474D66);
    public static Color Ink => Color.Hex(0x23263A);
    public static Color Stone => Color.Hex(0xCFC6B6);

    public static Color Sand => Color.Hex(0xEFD9A3);
    public static Color Rope => Color.Hex(0xE0C48C);
    public static Color Wood => Color.Hex(0xDDA566);
    public static Color DarkWood => Color.Hex(0x94603C);
    public static Color Brown => Color.Hex(0x6B452F);
    public static Color Brick => Color.Hex(0xBD6A54);
    public static Color Rust => Color.Hex(0xA35C3E);
    public static Color Copper => Color.Hex(0xD88A56);
    public static Color Brass => Color.Hex(0xDDB25A);
    public static Color Gold => Color.Hex(0xFFC22B);

    /// <summary>
    /// Free for scenery, and duller than Danger: 222 against 255 in the red channel.
    /// </summary>
    public static Color Red => Color.Hex(0xDE4650);
    public static Color Coral => Color.Hex(0xF4857A);
    public static Color Orange => Color.Hex(0xFA9A3A);
    public static Color Yellow => Color.Hex(0xFAD961);
    public static Color Lime => Color.Hex(0xA9D94E);
    public static Color Green => Color.Hex(0x4FAE5A);
    public static Color Grass => Color.Hex(0x7FC651);
    public static Color Mint => Color.Hex(0x9BE3C8);
    public static Color Teal => Color.Hex(0x2BA5A2);
    public static Color Sky => Color.Hex(0x86C8F5);
    public static Color Blue => Color.Hex(0x3A7FE0);
    public static Color Navy => Color.Hex(0x2A4384);
    public static Color Purple => Color.Hex(0x8A62D6);
    public static Color Pink => Color.Hex(0xF78FBE);

    public static Color Sea => Color.Hex(0x1590C8);
    public static Color Glass => Color.Hex(0xB4ECFA);
    /// <summary>
    /// Painted inside Glowing scopes, for the jetpack's flames and the volcano's crater.
    /// </summary>
    public static Color Ember => Color.Hex(0xFFB238);
    public static Color Lamplight => Color.Hex(0xFFE9A8);

    /// <summary>For confetti, bunting and balloons.</summary>
    public static IReadOnlyList<Color> Festive { get; } = [Red, Yellow, Blue, Pink, Teal, Orange, Purple, White];
}
