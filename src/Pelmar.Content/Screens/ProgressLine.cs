namespace Pelmar.Content.Screens;

/// <summary>The trail of stages that stands at the screen's right edge during the ride.</summary>
public static class ProgressLine
{
    private const int Stages = 7;
    private const float StageGap = 200;
    private const float Length = (Stages - 1) * StageGap;

    public static LevelProgressMenuController Build(RectNode canvas)
    {
        var root = canvas.Child("LevelProgress").At(Anchor.Right, -130, -30).Hidden();
        root.AddPicture("sliderGroove", 44, Length + 44);
        var line = root.Child("line").Sized(18, 0).At(0, -Length / 2);
        line.Pivot = Anchor.Bottom;
        line.Add(new Image { Color = Palette.Brass, IsRaycastTarget = false });

        var points = Enumerable.Range(1, Stages).Select(stage => AddPoint(root, stage)).ToArray();
        var marker = root.AddIcon("pelmarHat", 170).At(-150, 0);
        return root.Add(
            new LevelProgressMenuController
            {
                points = points,
                line = line,
                pelmarAnim = marker.Node,
            }
        );
    }

    private static Node AddPoint(RectNode root, int stage)
    {
        var isBoss = stage == Stages;
        var point = root.AddIcon("woodDisc", isBoss ? 150 : 96).At(0, (stage - 1) * StageGap - Length / 2).Rect;
        if (isBoss)
            point.AddIcon("bossIcon", 120).At(0, 3);
        else
            point.AddText($"{stage}", TextStyles.Sign).At(0, 3);
        return point;
    }
}
