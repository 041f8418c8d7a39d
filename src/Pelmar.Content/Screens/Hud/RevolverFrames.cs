/*
 * Makes the frames when the class is first used and keeps them in one shared list. Each frame
 * paints the gun from the atlas, then one flute per chamber, turned on by the frame's share of a
 * step. DrawFlute projects that angle onto the drum, so flutes grow thin towards its edges.
 */
using SkiaSharp;

namespace Pelmar.Content.Screens;

/// <summary>The revolver's flip-book: one drawing of the gun, over whose cylinder the flutes roll by one chamber.</summary>
internal static class RevolverFrames
{
    private const int Count = 8;

    /// <summary>Where the cylinder lies in the drawing.</summary>
    private static readonly SKRect Drum = new(168, 28, 230, 76);

    /// <summary>
    /// Static initializers run in textual order, so Drum has to stay above this list.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. Enumerable.Range(0, Count).Select(Frame)];

    private static Sprite Frame(int index)
    {
        var gun = Atlases.Get("revolver");
        return Sprite.Drawn(
            $"revolver{index}",
            gun.Size,
            canvas =>
            {
                gun.DrawOn(canvas, SKRect.Create(gun.Size.X, gun.Size.Y));
                // Frame 4 shifts the flutes by half a step. A frame 8 would shift them by a whole
                // one, to where their neighbours stand in frame 0.
                for (var flute = 0; flute < CylinderController.Chambers; flute++)
                    DrawFlute(canvas, (flute + (float)index / Count) * RestAngles.Step);
            }
        );
    }

    private static void DrawFlute(SKCanvas canvas, float degrees)
    {
        var (height, facing) = MathF.SinCos(float.DegreesToRadians(degrees));
        // From 90 degrees on, a flute is on the far side of the drum.
        if (facing <= 0)
            return;

        // At 0 degrees this gives y = 52 and a flute 12 high; at 60 degrees, about 32.5 and 6
        // high.
        var y = Drum.MidY - height * Drum.Height * 0.47f;
        var half = 6 * facing;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFC3CBDA) };
        canvas.DrawRoundRect(Drum.Left + 2, y - half + 2, 40, 2 * half, half, half, paint);
        paint.Color = new SKColor(0xFF22252E);
        canvas.DrawRoundRect(Drum.Left + 1, y - half, 39, 2 * half, half, half, paint);
        canvas.DrawRect(Drum.Right - 13, y - half / 2, 6, half, paint);
    }
}
