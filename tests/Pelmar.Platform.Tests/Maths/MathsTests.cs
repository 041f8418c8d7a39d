/*
 * Pins down the random sequence and the angle conventions that other code can build on.
 */
namespace Pelmar.Platform.Tests.Maths;

public class MathsTests
{
    [Theory]
    [InlineData(42, new[] { 1592498450, 343404953, 598291371 })]
    [InlineData(-1, new[] { 970497488 })]
    public void A_seed_gives_its_known_sequence(int seed, int[] expected)
    {
        var generator = new SplitMix64(seed);

        // Draws once per expected number, in order, so a change to the generator's algorithm shows
        // up here.
        Assert.Equal(expected, expected.Select(_ => generator.Below(int.MaxValue)).ToArray());
    }

    /// <summary>
    /// Angles come back between 0 and 360, so looking straight up is pitch 270. Looking straight up
    /// or down leaves yaw open, and `Look` must then give 0.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(270, 0, 0, 0, 1, 0)]
    [InlineData(45, 180, 0, 0, -1, -1)]
    public void Pitch_looks_down_and_yaw_turns_clockwise(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var forward = new Vector3(x, y, z).Normalized();

        Assert.Equal(0, Vector3.Distance(Rotations.Euler(pitch, yaw, roll).Turn(Vector3.UnitZ), forward), 4);
        Assert.Equal(new(pitch, yaw, roll), Rotations.Look(forward).ToEuler());
    }

    [Fact]
    public void Euler_angles_survive_the_round_trip() =>
        Assert.Equal(new(340, 60, 125), Rotations.Euler(-20, 60, 125).ToEuler());
}
