/*
 * Fills a row with rank, level and name and makes it visible, since the player's pinned row stays
 * hidden until it has a score.
 */
namespace Pelmar.Game.Menus;

/// <summary>One row of the puzzle leaderboard.</summary>
public sealed class ResultPuzzleItemController : Component
{
    public required Label rankText;
    public required Label stageText;
    public required Label playerNameText;

    public void Display(int rank, long level, string playername)
    {
        Node.IsActive = true;
        rankText.Text = $"{rank}.";
        stageText.Text = Markup.StageIcon + level;
        playerNameText.Text = RichText.Literal(playername);
    }
}
