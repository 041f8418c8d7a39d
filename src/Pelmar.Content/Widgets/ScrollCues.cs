namespace Pelmar.Content.Widgets;

/// <summary>
/// Shows that a list goes on past its edges: there its rows fade out, and an arrow bobs on the side where more waits.
/// </summary>
internal sealed class ScrollCues : Component
{
    /// <summary>Where an arrow rests above its edge.</summary>
    public const float ArrowLift = 36;

    private const float Bob = 7;
    private const float BobsPerSecond = 0.9f;

    /// <summary>How far the list must be able to scroll before a cue shows, in canvas units.</summary>
    private const float Slack = 2;

    public required ScrollView List { get; init; }

    /// <summary>The fade and arrow at the bottom edge; the arrow is its only child.</summary>
    public required RectNode Below { get; init; }

    public required RectNode Above { get; init; }

    protected override void LateUpdate()
    {
        Below.IsActive = List.Offset < List.MaxOffset - Slack;
        Above.IsActive = List.Offset > Slack;
        var bob = Bob * MathF.Sin((float)(Time.RealNow * BobsPerSecond * MathF.Tau));
        Lift((RectNode)Below.Children[0], bob);
        Lift((RectNode)Above.Children[0], bob);
    }

    private static void Lift(RectNode arrow, float bob) =>
        arrow.AnchoredPosition = arrow.AnchoredPosition with { Y = ArrowLift - MathF.Abs(bob) };
}
