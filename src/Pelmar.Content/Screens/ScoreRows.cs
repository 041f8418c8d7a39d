/*
 * Makes the paper slips that show scores and the scroll list that holds them. Run and Puzzle both
 * start from Slip, which puts the background Image on the row's own node, and then place labels
 * and icons at fixed offsets. Nameless and Named are the same Run row with its figures at
 * different heights. They are handed on as templates, from which AddOwnRow creates a single row in
 * its parent.
 */
namespace Pelmar.Content.Screens;

/// <summary>The rows of the score lists, and the list that holds them.</summary>
public static class ScoreRows
{
    /// <summary>
    /// Leaves 90 on either side of a row that is 970 wide.
    /// </summary>
    public const float PosterWidth = 1150;

    private const float Width = 970;
    private const float Height = 136;
    private const int Slots = 3;

    private static readonly Color OwnTint = Color.Hex(0xFFE2A0);

    public static ResultItemController Nameless() => Run(statsY: 2);

    /// <summary>
    /// The figures drop to -21 to make room for the name, which stands at 27.
    /// </summary>
    public static ResultItemController Named() => Run(statsY: -21);

    public static ResultPuzzleItemController Puzzle()
    {
        var row = Slip();
        return row.Add(
            new ResultPuzzleItemController
            {
                rankText = AddRank(row),
                playerNameText = AddLine(row, TextStyles.Heading with { Size = 44 }, 560).At(-90, 2),
                stageText = AddLine(row, TextStyles.Heading, 220).Aligned(TextAlignment.Right).At(330, 2),
            }
        );
    }

    extension(RectNode parent)
    {
        /// <summary>A list for these rows, and a line over its middle for when it has none.</summary>
        public (ScrollView List, Label Status) AddScoreList(float height)
        {
            // A gutter is added for each side, so that the rows keep their full width between
            // them.
            var list = parent.AddList(Width + 2 * Controls.ListGutter, height, spacing: 8);
            return (list, list.Rect.AddText("", TextStyles.Faded with { Size = 42 }).Stretched(60));
        }

        /// <summary>The player's own row, on golden paper. It is hidden until it is filled.</summary>
        public TRow AddOwnRow<TRow>(Template<TRow> template)
            where TRow : Component
        {
            var row = template.Create(parent);
            // This needs a template whose component sits on the same node as the Image, as it does
            // on rows made from Slip.
            row.Node.Get<Image>().Color = OwnTint;
            row.Node.IsActive = false;
            return row;
        }

        /// <summary>Makes a list show a day's runs.</summary>
        public DailyLeaderboard AddDailyLeaderboard(ScrollView list, Label status) =>
            list.Node.Add(
                new DailyLeaderboard
                {
                    resultItems = new(list, Named),
                    ownRow = parent.AddOwnRow(Named),
                    statusText = status,
                }
            );
    }

    private static ResultItemController Run(float statsY)
    {
        var row = Slip();
        // Made ahead of the controller, since the upgrade icons further down become children of
        // these cards. The cards stand at 112, 174 and 236; being 78 wide and 62 apart, they
        // overlap by 16.
        var cards = Each(slot => row.AddIcon(null, 78).At(112 + 62 * slot, 2));
        return row.Add(
            new ResultItemController
            {
                rankText = AddRank(row),
                winIcon = row.AddIcon(null, 66).At(-345, 2),
                usernameText = AddLine(row, TextStyles.Heading with { Size = 38 }, 360).At(-116, 27),
                stageText = AddLine(row, TextStyles.Body, 100).At(-246, statsY),
                turnsText = AddLine(row, TextStyles.Body, 140).At(-120, statsY),
                bossHpTakenText = AddLine(row, TextStyles.Body, 100).At(14, statsY),
                bulletUpgradeCardIcons = cards,
                bulletUpgradeIcons = Each(slot => cards[slot].Rect.AddIcon(null, 44, Palette.Ink)),
                abilityIcons = Each(slot => row.AddIcon(null, 54).At(306 + 60 * slot, 2)),
            }
        );
    }

    private static RectNode Slip() => new RectNode("Row").Sized(Width, Height).Add(new Image(Atlases.Get("note"))).Rect;

    private static Label AddRank(RectNode row) =>
        AddLine(row, TextStyles.Heading with { Size = 46 }, 84).Aligned(TextAlignment.Center).At(-424, 2);

    private static Label AddLine(RectNode row, TextStyle style, float width)
    {
        var label = row.AddText("", style, width, 70).Aligned(TextAlignment.Left);
        // Keeps a long name on one line, as the label is only 70 high.
        label.Wraps = false;
        return label;
    }

    /// <summary>
    /// Calls make for slots 0, 1 and 2 in that order and fills the array at once, so Run can index
    /// the finished cards.
    /// </summary>
    private static Image[] Each(Func<int, Image> make) => [.. Enumerable.Range(0, Slots).Select(make)];
}
