namespace Pelmar.Game.Tests.Player;

public class OpeningHeadingTests
{
    // Ten tiles long and three deep, laid out as the board lays its tiles.
    private static readonly List<Vector3> LongBoard =
    [
        .. from y in Enumerable.Range(0, 3)
        from x in Enumerable.Range(0, 10 - y % 2)
        select new Vector3(2 * x + y % 2, 0, -1.76f * y),
    ];

    [Theory]
    [InlineData(0, 180)]
    [InlineData(2, 0)]
    public void A_long_board_on_a_wide_screen_is_seen_across_from_the_side_where_the_hero_stands(int heroRow, float yaw)
    {
        var hero = new Vector3(9, 0, -1.76f * heroRow);
        var chosen = OpeningHeading.Choose(LongBoard, hero, yaw => OpeningHeading.Size(LongBoard, yaw, 16 / 9f), 0);
        Assert.Equal(yaw, chosen);
    }
}
