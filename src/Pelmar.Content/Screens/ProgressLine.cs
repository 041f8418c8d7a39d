namespace Pelmar.Content.Screens;

/// <summary>The map of the seven stages, shown in the dark between the ride and the next board.</summary>
public static class ProgressLine
{
    private const int Stages = 7;
    private const float StageGap = 176;
    private const float Length = (Stages - 1) * StageGap;

    /// <summary>What is sketched beside the trail at each stage but the last.</summary>
    private static readonly string[] Landmarks =
    [
        "horseshoe",
        "cactiReplacedByRockIcon",
        "allFenceIcon",
        "extraExplosiveBarrelsIcon",
        "skull",
        "oilStartsBurningIcon",
    ];

    public static LevelProgressMenuController Build(RectNode canvas)
    {
        var root = canvas.Child("LevelProgress").Hidden();
        root.Add(new FitToCanvas { Room = new Vector2(900, 1600) });
        root.AddSunburst(3100);
        // As narrow as the hat beside the trail and the landmarks on its other side allow.
        var map = root.AddPoster(640, 1460).At(0, -20);
        map.AddRibbon(Term.ProgressTitle, 580);

        var trail = map.Child("trail").At(0, -60);
        trail.AddPicture("sliderGroove", 44, Length + 44);
        var line = trail.Child("line").Sized(18, 0).At(0, -Length / 2);
        line.Pivot = Anchor.Bottom;
        line.Add(new Image { Color = Palette.Brass, IsRaycastTarget = false });

        return root.Add(
            new LevelProgressMenuController
            {
                points = [.. Enumerable.Range(1, Stages).Select(stage => AddPoint(trail, stage))],
                line = line,
                pelmarAnim = trail.AddIcon("pelmarHat", 160).At(-170, 0).Node,
            }
        );
    }

    private static Node AddPoint(RectNode trail, int stage)
    {
        var height = (stage - 1) * StageGap - Length / 2;
        if (stage == Stages)
            return trail.AddIcon("bossIcon", 160).At(0, height).Node;

        var sway = stage % 2 * 2 - 1;
        trail
            .AddIcon(Landmarks[stage - 1], 100, Palette.FadedInk with { A = 0.55f })
            .At(180 + 24 * sway, height)
            .Tilted(6 * sway);
        var point = trail.AddIcon("woodDisc", 100).At(0, height).Rect;
        point.AddText($"{stage}", TextStyles.Sign).At(0, 3);
        return point;
    }
}
