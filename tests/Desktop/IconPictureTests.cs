using Desktop;

namespace Tests;

public class IconPictureTests
{
    // Bottom row first, premultiplied, red lowest: opaque red, clear; white at half cover, opaque blue.
    private static readonly Texture Picture = new(2, 2, () => [0xFF0000FF, 0, 0x80808080, 0xFFFF0000]);

    [Theory]
    [InlineData(1, new byte[] { 255, 255, 255, 128, 0, 0, 255, 255, 255, 0, 0, 255, 0, 0, 0, 0 })]
    // Averaged as premultiplied, so the clear pixel thins the colour instead of darkening it.
    [InlineData(2, new byte[] { 153, 51, 153, 160 })]
    public void Turns_a_texture_upright_with_straight_alpha_and_shrinks_it_by_averaging(int shrink, byte[] expected) =>
        Assert.Equal(expected, IconPicture.Rgba(Picture, shrink));

    [Fact]
    public void Refuses_a_shrink_that_does_not_divide_the_picture() =>
        Assert.Throws<ArgumentException>(() => IconPicture.Rgba(Picture, 3));
}
