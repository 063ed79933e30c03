/*
 * Checks Euler angles against rotations, by random round trips and by fixed directions.
 */
using CsCheck;

namespace Tests;

public sealed class RotationTests
{
    [Fact]
    public void Angles_read_back_as_the_same_rotation_within_a_turn()
    {
        // Random floats would hardly ever hit exact quarter turns, where a pitch of 90 makes yaw
        // and roll indistinguishable.
        var angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-4, 4].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Quaternion.Euler(x, y, z);
            var angles = rotation.Angles;
            // Rotations are compared, not angles, as different angles can mean one rotation: pitch
            // 180 equals yaw 180 with roll 180.
            return Quaternion.Euler(angles).AngleTo(rotation) < 0.2f
                && Vector3.LessThanAll(angles, new(360)) && Vector3.GreaterThanOrEqualAll(angles, default);
        });
    }

    [Theory]
    [InlineData(1, 0, 0, 0, 90)]
    [InlineData(0, -1, 1, 45, 0)]
    [InlineData(0, 0, -1, 0, 180)]
    [InlineData(0, 1, 0, 270, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Yaw_turns_right_and_pitch_looks_down(float x, float y, float z, float pitch, float yaw) =>
        Assert.True(Quaternion.Look(new(x, y, z)).AngleTo(Quaternion.Euler(pitch, yaw, 0)) < 0.01f);
}
