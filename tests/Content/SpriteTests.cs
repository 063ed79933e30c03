/*
 * Goes through the icons by reflection and checks that solid pixels fill over a fifth of each and
 * that none touches the border.
 */
using Content;

namespace Tests;

public class SpriteTests
{
    [Fact]
    public void Every_icon_shows_something_and_is_not_cut_off_at_its_edges()
    {
        Assert.All(typeof(Icons).GetProperties(), icon =>
        {
            var texture = ((Sprite)icon.GetValue(null)!).Texture;
            // The division turns an index into a row and a column. Both are later compared with
            // the width, which presumes square textures.
            var solid = texture.Pixels!.Index().Where(pixel => pixel.Item >> 24 > 200)
                .Select(pixel => Math.DivRem(pixel.Index, texture.Width)).ToList();

            Assert.True(solid.Count > texture.Width * texture.Height / 5, $"{icon.Name} is nearly empty.");
            Assert.False(solid.Any(at => IsOnEdge(at.Quotient) || IsOnEdge(at.Remainder)), $"{icon.Name} is cut off.");

            bool IsOnEdge(int coordinate) => coordinate == 0 || coordinate == texture.Width - 1;
        });
    }
}
