/*
 * Checks that turning a rotation into Euler angles and back gives the same rotation, with angles
 * from 0 up to but not including 360.
 */
namespace Vellorun.Engine.Tests.Scenes;

public sealed class RotationTests
{
    [Fact]
    public void Any_rotation_survives_Euler_angles_even_at_and_near_gimbal_lock()
    {
        var random = new Random(1);
        float Angle() => random.NextSingle() * 360;
        for (var i = 0; i < 20_000; i++)
        {
            // Gives 0 or an offset of a millionth of a degree up to one degree to either side, so
            // two rounds in three lie at or near gimbal lock.
            var nearby = MathF.Pow(10, -random.Next(7)) * random.Next(-1, 2);
            var rotation = Rotations.FromEuler(new[] { Angle(), 90 + nearby, 270 + nearby }[i % 3], Angle(), Angle());

            var euler = rotation.ToEuler();

            // Compares rotations, not angles, since at gimbal lock different angles describe the
            // same rotation.
            Assert.InRange(rotation.AngleTo(Rotations.FromEuler(euler)), 0, 0.01f);
            Assert.All([euler.X, euler.Y, euler.Z], angle => Assert.True(angle is >= 0 and < 360));
        }
    }

    [Fact]
    public void A_road_piece_heading_forward_has_the_angles_that_level_files_hold() =>
        Assert.Equal(new Vector3(270, 180, 0), Rotations.Facing(Vector3.UnitY, up: Vector3.UnitZ).ToEuler());
}
