/*
 * A second figure is placed ahead of, behind or beside the player, and the camera must get both
 * into the free part of the picture. The test sets the steep fight view, hands the figure to
 * SharedFraming and lets the camera settle before it projects points to the screen.
 */
using Content;

namespace Tests;

public sealed class SharedFramingTests : PlayerTest
{
    [Theory]
    [InlineData(0, 14)]
    [InlineData(0, -10)]
    [InlineData(12, 4)]
    [InlineData(-3, 3)]
    public void Seen_from_above_a_second_figure_shares_the_picture_clear_of_its_top_with_the_player(float x, float z)
    {
        var other = new SceneObject("Other").Transform;
        other.Position = new(x, 0, z);
        Player.Rotator.SetTargetAngleX(PoliceKit.FightViewPitch);
        VirtualCameraControllerZid.Ins.SetFollowDistance(PoliceKit.FightViewDistance);
        var framing = VirtualCameraControllerZid.Ins.Get<SharedFraming>()!;
        framing.Other = other;
        Pass(3);

        // The top sixth holds the boss's bar; the bottom tenth, the controls.
        var screen = Camera.Main!.PixelSize;
        foreach (var figure in new[] { other.Position, other.Position + Vector3.Up * 2.8f, Player.Transform.Position })
        {
            // Dividing by the screen size gives shares from 0 to 1, with y counted from the
            // bottom, so the limits hold at any resolution.
            var seen = Camera.Main.WorldToScreen(figure).XY / screen;
            Assert.True(seen is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.83f }, $"{figure} shows at {seen}.");
        }

        // Alone again, the player is back in the middle.
        framing.Other = null;
        Pass(3);
        var middle = Camera.Main.WorldToScreen(Player.Rotator.Transform.Position).XY / screen;
        Assert.True(Vector2.Distance(middle, new(0.5f)) < 0.02f, $"The player shows at {middle}.");
    }
}
