/*
 * Each case builds the expected quaternion from three single-axis turns, compares it with
 * Euler.ToRotation, then expects Euler.FromRotation to give the starting angles back.
 */
namespace Encore.Tests.Engine;

/// <summary>Euler angles in degrees, turned about z, then x, then y.</summary>
public sealed class EulerTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 90)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(10, 200, 335)]
    [InlineData(80, 45, 12.5)]
    public void AnglesTurnAboutZThenXThenYAndComeBackAsTheyWent(float x, float y, float z)
    {
        var degrees = new Vector3(x, y, z);
        var rotation = Euler.ToRotation(degrees);
        // In a quaternion product the right-hand factor turns first, so z, x, y is written from
        // right to left.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(y))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(x))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(z));
        // A quaternion and its negation are the same turn, so a dot product near -1 is as good as
        // one near 1.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, expected)) > 0.99999f, $"{rotation} is not {expected}");

        var back = Euler.FromRotation(rotation);
        Assert.True(Vector3.Distance(back, degrees) < 0.01f, $"{degrees} came back as {back}");
    }
}
